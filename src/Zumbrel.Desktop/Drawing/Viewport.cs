namespace Zumbrel.Desktop.Drawing;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle, with bars round it. Pixels count from the top left.</summary>
public readonly struct Viewport
{
    readonly Vector2 origin;
    readonly Vector2 scale;

    public Viewport(Vector2 canvasSize, int width, int height)
    {
        var window = new Vector2(width, height);
        var size = Vector2.Round(canvasSize * Math.Min(width / canvasSize.X, height / canvasSize.Y));
        var corner = Vector2.Round((window - size) / 2);
        Canvas = new Rect(Vector2.Zero, canvasSize);
        Pixels = new Rect(corner, corner + size);
        origin = new(corner.X, corner.Y + size.Y);
        scale = new Vector2(size.X, -size.Y) / canvasSize;
    }

    public Rect Canvas { get; }
    public Rect Pixels { get; }

    public float PixelsPerUnit => -scale.Y;

    /// <summary>How many pixels the canvas covers.</summary>
    public float Area => Pixels.Width * Pixels.Height;

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - origin) / scale;

    public Vector2 ToPixels(Vector2 point) => origin + point * scale;

    public Quad ToPixels(in Quad quad) => new(ToPixels(quad.A), ToPixels(quad.B), ToPixels(quad.C), ToPixels(quad.D));

    /// <summary>The whole pixels of the canvas that lie inside a rectangle.</summary>
    public Rect ToWholePixels(Rect rect)
    {
        var inside = rect.Intersect(Canvas);
        return new(Vector2.Round(ToPixels(new Vector2(inside.Min.X, inside.Max.Y))), Vector2.Round(ToPixels(new Vector2(inside.Max.X, inside.Min.Y))));
    }
}
