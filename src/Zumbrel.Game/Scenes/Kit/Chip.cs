/*
 * Lays one single-line label over a tone's plate, its text fixed by the caption or left for others
 * to write.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A small coloured plate for a level or a name.</summary>
sealed class Chip : Image
{
    public Chip(Tone tone, Func<Lang, string>? caption = null) : base(tone.Face)
    {
        // Defaults only: an initializer runs later and may replace them, as SidePanel does with
        // 112 by 52.
        Size = new(124, 60);
        SliceScale = 0.8f;
        Label = FixedLabel.OrPlain(tone.Text with { Size = 26 }, caption);
        (Label.Stretch, Label.Margin, Label.Wraps) = (Axes.Both, new(14, 2, 14, 10), false);
        Children.Add(Label);
    }

    public Label Label { get; }
}
