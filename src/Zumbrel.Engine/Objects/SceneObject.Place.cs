using Zumbrel.Engine.Drawing;

namespace Zumbrel.Engine;

// Where an object is, and the looks that it hands down to everything below it.
public partial class SceneObject
{
    /// <summary>Its place in its parent; for an object at the top of the scene, in the world.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Multiplies its colours and those of everything below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A colour laid over its pictures and those below it, as strongly as its alpha says.</summary>
    public Color Flash { get; set; }

    /// <summary>Higher layers are drawn later, and within one the tree's order holds. Unset, it is the parent's.</summary>
    public int? Layer { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Its scale, when that is the same along both axes.</summary>
    public float Zoom
    {
        get => Scale.X;
        set => Scale = new(value);
    }

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Where it is in the world, or on the screen if it is on a canvas. For a widget this is its centre.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.Parent is null ? Origin : Vector2.Transform(Origin, Parent.ToWorld);
        set => Position = (Parent?.Parent is null ? value : Parent.ToLocal(value)) - (Origin - Position);
    }

    /// <summary>From its own coordinates to the world's, or the screen's.</summary>
    public Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    internal Matrix3x2 ToParent
    {
        get
        {
            Vector2 heading = Rotation == 0 ? Vector2.UnitX : Geometry.Heading(Rotation), origin = Origin;
            return new(heading.X * Scale.X, heading.Y * Scale.X, -heading.Y * Scale.Y, heading.X * Scale.Y, origin.X, origin.Y);
        }
    }

    /// <summary>Where its own origin lies in its parent.</summary>
    private protected virtual Vector2 Origin => Position;

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}
