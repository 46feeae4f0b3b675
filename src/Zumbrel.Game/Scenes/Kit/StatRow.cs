/*
 * Fills a strip's line with an icon, a caption that stretches, and a value that the caption
 * thereby pushes to the right end.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>An icon, what it stands for and, at the right, a value.</summary>
sealed class StatRow : Strip
{
    public StatRow(Sprite? icon, Func<Lang, string>? caption = null, float height = 56) : base(height)
    {
        // A height of 56 gives an icon of 46; from 70 on it stays at 60.
        Icon = new(icon, Math.Min(height - 10, 60));
        Caption = FixedLabel.OrPlain(Theme.Body, caption);
        (Caption.Stretch, Caption.Align, Caption.Margin) = (Axes.Both, At.Left, new(0, 3));
        Line.Children.Add([Icon, Caption, Value]);
    }

    public Icon Icon { get; }
    public Label Caption { get; }
    public Label Value { get; } = new(Theme.Strong with { Size = 28 }) { Wraps = false };
}
