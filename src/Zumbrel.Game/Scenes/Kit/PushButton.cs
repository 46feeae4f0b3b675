using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>The game's oblong button, with a caption, an icon or both. It turns grey while disabled.</summary>
class PushButton : LiftButton
{
    readonly Tone tone;
    readonly Backing plate;

    /// <param name="caption">Leave it out for a caption that a behaviour writes, or for none.</param>
    public PushButton(string name, Tone tone, Func<Lang, string>? caption = null, Sprite? icon = null)
        : base(name, new Backing(Art.Ui.Rim) { Margin = new(-5, -5, -5, -1) })
    {
        this.tone = tone;
        Size = new(280, 88);
        plate = new(tone.Face);
        Icon = new(icon);
        Caption = FixedLabel.OrPlain(tone.Text, caption);
        Line = new() { Stretch = Axes.Both, Margin = new(0, 0, 0, 10), Gap = 10, Children = { Icon, Caption } };
        Face.Children.Add([plate, Line]);
    }

    public Icon Icon { get; }
    public Label Caption { get; }

    /// <summary>What stands side by side on the face.</summary>
    protected Row Line { get; }

    /// <summary>The width that a subclass has put on the face beside the icon and the caption.</summary>
    protected virtual float ExtraWidth => 0;

    protected override void OnLookChanged()
    {
        base.OnLookChanged();
        var shown = Enabled ? tone : Tone.Locked;
        if (plate.Sprite == shown.Face)
            return;

        plate.Sprite = shown.Face;
        Caption.Style = shown.Text with { Size = Caption.FontSize };
    }

    protected override void LayOut()
    {
        var size = ActualSize;
        (Icon.Active, Caption.Active) = (Icon.Sprite is not null, Caption.Text is not "");
        Icon.Size = new(Math.Min(size.Y * 0.58f, 64));
        Caption.MaxWidth = size.X - 36 - ExtraWidth - (Icon.Active ? Icon.Width + Line.Gap : 0);

        // Too low for two lines at full size: a long caption shrinks a little before it breaks.
        Caption.Height = Math.Min(size.Y - 24, Caption.FontSize * 1.85f);
        base.LayOut();
    }
}
