/*
 * Paints its dots directly in Draw, without child widgets.
 */
using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A dotted line across its parent.</summary>
sealed class Divider : Widget
{
    const float Dot = 5, Pitch = 13;

    public Divider() => (Stretch, Height) = (Axes.X, Dot);

    protected override void Draw(Painter painter)
    {
        var line = Bounds;
        // Only whole dots are drawn: a width of 31 gives three, starting at 0, 13 and 26.
        for (float x = line.Min.X; x + Dot <= line.Max.X; x += Pitch)
            painter.Sprite(Art.Ui.Disc, new Rect(x, line.Min.Y, x + Dot, line.Max.Y), Palette.Sand);
    }
}
