namespace Zumbrel.Engine.Drawing;

/// <summary>A sprite in the world, at its own size, with its pivot at the object's place.</summary>
public class Picture(Sprite? sprite = null, string name = "") : SceneObject(name)
{
    public Sprite? Sprite { get; set; } = sprite;
    public Shading Shading { get; set; }

    /// <summary>Multiplies this sprite's colours alone, where <see cref="SceneObject.Tint"/> also takes the children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A part of a rig, placed at its joint. Its name is the slot by which a <see cref="SpriteLibrary"/> dresses it.</summary>
    public static Picture Part(Sprite sprite, string name = "") => new(sprite, name) { Position = sprite.Joint / Sprite.PerWorldUnit };

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Sprite(Sprite, Sprite.WorldBounds, Color, Shading);
    }
}

/// <summary>Holds things of the world, such as a rig or particles, at their natural size on a canvas.</summary>
public sealed class Diorama : SceneObject
{
    public Diorama(float zoom = 1) => Zoom = Sprite.PerWorldUnit * zoom;
}
