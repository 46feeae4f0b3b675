namespace Zumbrel.Engine.Drawing;

/// <summary>Four corners in order round the edge: for an upright one bottom left, bottom right, top right, top left.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Quad(Rect rect) : this(rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)) { }

    public Rect Bounds => new(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public Quad Transform(in Matrix3x2 matrix) =>
        new(Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
