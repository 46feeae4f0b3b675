using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>One of a window's tabs. Switching it on, by a click or from code, switches its neighbours off.</summary>
sealed class Tab : Toggle
{
    const float ClosedHeight = 64, OpenHeight = 76;

    /// <summary>How far the open tab reaches down over the window's frame, to join its page.</summary>
    const float Reach = 34;

    readonly Image plate = new(Art.Ui.Tab) { Anchor = At.Bottom, Stretch = Axes.X };
    readonly Row line = new() { Anchor = At.Top, Stretch = Axes.X, Height = ClosedHeight, Gap = 10 };

    public Tab(string name, Sprite icon, Func<Lang, string>? caption) : base(name)
    {
        (Anchor, Size) = (At.Bottom, new(caption is null ? 108 : 320, ClosedHeight));
        Caption = FixedLabel.OrPlain(Tone.Amber.Text, caption);
        (Caption.Active, Caption.Height, Caption.MaxWidth) = (caption is not null, 48, Width - 100);
        line.Children.Add([new Icon(icon, 54), Caption]);
        plate.Children.Add([line, Badge]);
        Children.Add(plate);
        OnLookChanged();
    }

    public Label Caption { get; }
    public Badge Badge { get; } = new() { Position = new(8, 10) };

    /// <summary>What it shows in its window.</summary>
    public Widget Page { get; } = new() { Stretch = Axes.Both };

    /// <summary>The player clicked it, also if it was open already.</summary>
    public Action? Clicked { get; set; }

    protected override void OnClick()
    {
        if (!IsOn)
            base.OnClick();
        Clicked?.Invoke();
    }

    protected override void OnLookChanged()
    {
        Page.Active = IsOn;
        plate.Sprite = IsOn ? Art.Ui.TabOpen : Art.Ui.Tab;
        (plate.Y, plate.Height) = IsOn ? (-Reach, OpenHeight + Reach) : (0, ClosedHeight + (Look == Look.Hovered ? 6 : 0));
        line.Y = IsOn ? -12 : -3;
        Caption.Style = (IsOn ? Tone.Cream : Tone.Amber).Text with { Size = 28 };
        if (!IsOn || Parent is null)
            return;

        foreach (var sibling in Parent.Children)
        {
            if (sibling is Tab { IsOn: true } other && other != this)
                other.IsOn = false;
        }
    }
}
