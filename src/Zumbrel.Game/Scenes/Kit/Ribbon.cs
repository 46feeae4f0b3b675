/*
 * Fits a banner's width to its label at each layout, within limits.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>An amber banner that is as long as its text needs.</summary>
sealed class Ribbon : Image
{
    const float Ends = 190;

    public Ribbon(Func<Lang, string>? caption = null, float maxWidth = 900) : base(Art.Ui.Ribbon)
    {
        Label = FixedLabel.OrPlain(Tone.Amber.Text with { Size = 42 }, caption);
        (Label.Y, Label.Height, Label.MaxWidth) = (13, 60, maxWidth - Ends);
        Children.Add(Label);
    }

    public Label Label { get; }

    /// <summary>
    /// Never narrower than the picture itself. By default the label stops at 900 - 190 = 710, which
    /// asks for a width of 900.
    /// </summary>
    protected override void LayOut() => Width = Math.Max(Art.Ui.Ribbon.Size.X, Label.ActualSize.X + Ends);
}
