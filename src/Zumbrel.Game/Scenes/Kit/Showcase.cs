/*
 * Layers a bobbing picture over a glow and spinning rays, all scaled from one size: at 200 the
 * picture is 160, the glow 240 and the rays 270, so the last two reach past the widget's own
 * bounds.
 */
using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A prize: a floating picture before slowly turning rays.</summary>
sealed class Showcase : Widget
{
    public Showcase(Sprite? sprite = null, float size = 200)
    {
        Size = new(size);
        Picture = new(sprite, size * 0.8f) { Behaviours = { Motion.Bob(period: 2) } };
        Children.Add(
        [
            new Icon(Art.Ui.Rays, size * 1.35f) { Color = Color.Hex(0xFFB648), Behaviours = { Motion.Spin(-14) } },
            new Icon(Art.Ui.Glow, size * 1.2f) { Color = Palette.Honey },
            Picture,
        ]);
    }

    public Icon Picture { get; }
}
