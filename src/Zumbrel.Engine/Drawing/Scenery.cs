namespace Zumbrel.Engine.Drawing;

/// <summary>Thousands of sprites that never move, as one object. They are drawn in the order added, and only those in sight.</summary>
public sealed class Scenery(string name = "") : SceneObject(name)
{
    readonly List<Rect> bounds = [];
    readonly List<(Sprite Sprite, Matrix3x2 Placing, Color Color, Shading Shading)> stamps = [];

    public void Stamp(Sprite sprite, Vector2 at, Vector2? scale = null, float rotation = 0, Color? color = null, Shading shading = default)
    {
        var placing = Matrix3x2.CreateScale(scale ?? Vector2.One) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation))
            * Matrix3x2.CreateTranslation(at);
        bounds.Add(sprite.WorldBounds.Transform(placing));
        stamps.Add((sprite, placing, color ?? Color.White, shading));
    }

    protected internal override void Draw(Painter painter)
    {
        var visible = painter.Visible;
        for (int i = 0; i < bounds.Count; i++)
        {
            if (bounds[i].Overlaps(visible))
                painter.Stamp(stamps[i].Sprite, stamps[i].Placing, stamps[i].Color, stamps[i].Shading);
        }
    }
}
