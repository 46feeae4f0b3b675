namespace Zumbrel.Desktop.Drawing;

/// <summary>One size of one sprite: wished for, being painted, or ready on a sheet.</summary>
sealed class Rendition(float scale)
{
    const int FramesRemembered = 300;

    long lastWanted;

    /// <summary>Pixels per art unit.</summary>
    public float Scale => scale;

    public Tile? Tile { get; private set; }
    public Task<Raster>? Painting { get; set; }

    /// <summary>Whether the present frame has nothing to show in its place.</summary>
    public bool IsAwaited { get; set; }

    public int FramesWanted { get; private set; }

    public bool IsReady => Tile is { IsKept: true };

    public void CountWish(long frame)
    {
        if (lastWanted != frame)
            FramesWanted++;
        lastWanted = frame;
    }

    public bool IsForgotten(long frame) => !IsReady && Painting is null && frame - lastWanted > FramesRemembered;

    public void Finish(Tile tile) => (Tile, Painting, IsAwaited, FramesWanted) = (tile, null, false, 0);
}
