namespace Zumbrel.Engine.Drawing;

/// <summary>
/// Thousands of sprites that never move, as one object. They are drawn in the order added, over a backdrop if it has one, and only
/// those in sight. A renderer may keep them painted.
/// </summary>
public sealed class Scenery(string name = "") : SceneObject(name), IStill
{
    /// <summary>What each stamp covers, its soft edge included.</summary>
    readonly List<Rect> bounds = [];
    readonly List<(Sprite Sprite, Matrix3x2 Placing, Color Color, Shading Shading)> stamps = [];
    readonly Painter painter = new();

    /// <summary>A solid colour under every stamp.</summary>
    public (Rect Area, Color Color)? Backdrop
    {
        get;
        init
        {
            field = value;
            Extent = Union(Extent, value?.Area ?? default);
        }
    }

    public Rect Extent { get; private set; }

    public Rect Opaque => Backdrop is { Color.A: >= 1 } backdrop ? backdrop.Area : default;

    public void Stamp(Sprite sprite, Vector2 at, Vector2? scale = null, float rotation = 0, Color? color = null, Shading shading = default)
    {
        var placing = Matrix3x2.CreateScale(scale ?? Vector2.One) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation))
            * Matrix3x2.CreateTranslation(at);
        var covered = sprite.WorldBounds.Transform(placing);
        if (shading == Shading.Soft)
            covered = covered.Grow(Painter.SoftReach(placing.Magnification() / Sprite.PerWorldUnit));
        bounds.Add(covered);
        Extent = Union(Extent, covered);
        stamps.Add((sprite, placing, color ?? Color.White, shading));
    }

    public void Paint(DrawList list, in Matrix3x2 placing, Rect clip, RoundMask? mask = null)
    {
        painter.Begin(list, placing, clip, mask);
        Paint(painter);
    }

    protected internal override void Draw(Painter painter)
    {
        if (!painter.Still(this))
            Paint(painter);
    }

    static Rect Union(Rect a, Rect b) => a.IsEmpty ? b : b.IsEmpty ? a : new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    void Paint(Painter painter)
    {
        if (Backdrop is { } backdrop)
            painter.Solid(new(backdrop.Area), backdrop.Color);

        var visible = painter.Visible;
        for (int i = 0; i < bounds.Count; i++)
        {
            if (bounds[i].Overlaps(visible))
                painter.Stamp(stamps[i].Sprite, stamps[i].Placing, stamps[i].Color, stamps[i].Shading);
        }
    }
}
