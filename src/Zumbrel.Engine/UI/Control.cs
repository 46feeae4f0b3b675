namespace Zumbrel.Engine.UI;

/// <summary>How a control should look just now.</summary>
public enum Look
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that answers the pointer. It draws nothing itself: its looks are its children, dressed by its <see cref="Look"/>.</summary>
public abstract class Control : Widget
{
    protected Control(string name) : base(name) => BlocksPointer = true;

    /// <summary>A disabled control still blocks the pointer, but does not answer it.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    public bool IsHovered
    {
        get;
        internal set
        {
            field = value;
            RefreshLook();
        }
    }

    public bool IsHeld { get; private set; }
    public bool IsUsable => Enabled && IsLive;
    public Look Look { get; private set; }
    public Action<Look>? LookChanged { get; set; }

    /// <summary>The pointer went down on it.</summary>
    public Action? Pressed { get; set; }

    /// <summary>It is no longer held, for whatever reason.</summary>
    public Action? Released { get; set; }

    /// <summary>The nearest control at or above an object.</summary>
    public static Control? Around(SceneObject? inner) => inner is null ? null : inner as Control ?? Around(inner.Parent);

    /// <summary>Also called while it is being built, before it is in any scene.</summary>
    protected virtual void OnLookChanged() { }

    /// <summary>The pointer is held on it, at a point in its own coordinates: once at the press, then at every move.</summary>
    protected virtual void OnHeldAt(Vector2 point) { }

    protected virtual void OnReleased() { }

    protected internal virtual void OnClick() { }

    /// <summary>Whether it wants a drag that has set out in a direction, instead of a list around it.</summary>
    protected internal virtual bool TakesDrag(Vector2 travel) => false;

    protected internal virtual void OnDragBegin() { }

    /// <summary>The pointer has moved on, in screen units.</summary>
    protected virtual void OnDrag(Vector2 movement) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Answers whether it used the turn of the wheel.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    internal void Hold(Vector2 pointer)
    {
        IsHeld = true;
        RefreshLook();
        OnHeldAt(ToLocal(pointer));
        Pressed?.Invoke();
    }

    internal void Follow(Vector2 pointer, Vector2 movement, bool dragging)
    {
        OnHeldAt(ToLocal(pointer));
        if (dragging)
            OnDrag(movement);
    }

    internal void LetGo()
    {
        IsHeld = false;
        RefreshLook();
        OnReleased();
        Released?.Invoke();
    }

    void RefreshLook()
    {
        var look = !Enabled ? Look.Disabled : IsHeld ? Look.Pressed : IsHovered ? Look.Hovered : Look.Normal;
        if (look == Look)
            return;

        Look = look;
        OnLookChanged();
        LookChanged?.Invoke(look);
    }
}
