namespace Zumbrel.Engine.UI;

public class Button(string name = "") : Control(name)
{
    /// <summary>The pointer was pressed and released on it.</summary>
    public Action? Clicked { get; set; }

    protected internal override void OnClick() => Clicked?.Invoke();
}

public class Toggle(string name = "") : Control(name)
{
    /// <summary>Setting it changes the looks, but only the player raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            OnLookChanged();
        }
    }

    public Action<bool>? Changed { get; set; }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
