using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>The on-screen joystick, shown in joystick mode, and the pin that keeps it where it is.</summary>
sealed class JoystickPad : Widget
{
    const float Diameter = 230;

    public JoystickPad() : base("joystick pad")
    {
        Stretch = Axes.Both;
        var knob = new Image(Art.Ui.Knob) { Size = new(110), Children = { new Icon(Art.Icons.Joystick, 60) { Y = 4 } } };
        var ring = new Image(Art.Field.JoystickBase) { Size = new(Diameter) };
        Stick = new(knob, "joystick")
        {
            Anchor = At.BottomLeft,
            Position = new(340, 400),
            Size = new(Diameter),
            Reach = 75,
            BlocksPointer = true,
            Children = { ring, knob },
        };
        Children.Add([Stick, Pin]);
    }

    public Joystick Stick { get; }

    /// <summary>While on, a press elsewhere does not move the joystick.</summary>
    public PinToggle Pin { get; } = new() { Anchor = At.BottomLeft, Position = new(Theme.ScreenMargin + 12, 200) };
}

/// <summary>A round toggle with a padlock, lit while it is on.</summary>
sealed class PinToggle : Toggle
{
    readonly Image disc = new(Art.Ui.Discs.Wood) { Size = new(76) };
    readonly Icon padlock = new(Art.Icons.Lock, 44) { Y = 3 };

    public PinToggle() : base("joystick pin")
    {
        (Size, BlocksPointer) = (new(76), true);
        Children.Add([disc, padlock]);
        OnLookChanged();
    }

    protected override void OnLookChanged()
    {
        disc.Sprite = IsOn ? Art.Ui.Discs.Teal : Art.Ui.Discs.Wood;
        padlock.Alpha = IsOn ? 1 : 0.55f;
        Zoom = Look switch { Look.Hovered => 1.08f, Look.Pressed => 0.94f, _ => 1 };
    }
}
