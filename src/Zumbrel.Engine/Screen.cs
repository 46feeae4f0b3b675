namespace Zumbrel.Engine;

/// <summary>The canvas: 1080 high with its origin bottom left, and as wide as the window's shape asks, from 16:9 to 21:9.</summary>
public sealed class Screen
{
    public const float Height = 1080, MinWidth = 1920, MaxWidth = 2520;

    public Vector2 Size { get; private set; } = new(MinWidth, Height);

    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>A desktop window has no cut-outs.</summary>
    public Rect SafeArea => Area;

    public void Fit(int windowWidth, int windowHeight) =>
        Size = new(Math.Clamp(Height * windowWidth / Math.Max(1, windowHeight), MinWidth, MaxWidth), Height);
}
