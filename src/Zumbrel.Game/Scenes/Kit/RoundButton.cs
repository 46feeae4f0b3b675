using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A gold-rimmed disc with an icon, and perhaps a caption under it. It turns grey while disabled.</summary>
sealed class RoundButton : LiftButton
{
    readonly Tone tone;
    readonly Image disc;

    public RoundButton(string name, Tone tone, Sprite? icon, float diameter = 96, Func<Lang, string>? caption = null)
        : base(name, new Icon(Art.Ui.Disc, diameter + 10))
    {
        this.tone = tone;
        Size = new(diameter);

        // The disc's picture has room for its shadow below it.
        disc = new(tone.Disc) { Size = tone.Disc.Size * diameter / 128, Y = -diameter * 3 / 128 };
        Icon = new(icon, diameter * 0.6f) { Name = "icon", Y = diameter * 0.03f };
        Caption = FixedLabel.OrPlain(Theme.OutlinedSmall with { Size = 24 }, caption);
        (Caption.Anchor, Caption.Pivot, Caption.Size, Caption.Wraps) = (At.Bottom, At.Top, new(diameter + 32, 30), false);
        Face.Children.Add([disc, Icon]);
        Children.Add(Caption);
    }

    public Icon Icon { get; }
    public Label Caption { get; }

    protected override void OnLookChanged()
    {
        base.OnLookChanged();
        disc.Sprite = (Enabled ? tone : Tone.Locked).Disc;
        Icon.Alpha = Enabled ? 1 : 0.55f;
    }
}
