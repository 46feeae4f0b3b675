namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>Draws the shapes of a rig's parts in one colour, as they are posed and dressed at the moment.</summary>
abstract class Silhouette(Picture[] parts) : SceneObject
{
    protected void Stamp(Painter painter, in Matrix3x2 fromWorld, Color color, Shading shading)
    {
        foreach (var part in parts)
            painter.Stamp(part.Sprite!, part.ToWorld * fromWorld, color, shading);
    }
}

/// <summary>The white line that tells the player's bee from all others.</summary>
sealed class Halo(Picture[] parts) : Silhouette(parts)
{
    const float Width = 4 / Sprite.PerWorldUnit;

    protected override void Draw(Painter painter)
    {
        if (!Matrix3x2.Invert(ToWorld, out var fromWorld))
            return;

        for (int angle = 0; angle < 360; angle += 45)
            Stamp(painter, fromWorld * Matrix3x2.CreateTranslation(Geometry.Heading(angle) * Width), Color.White, Shading.Silhouette);
    }
}

/// <summary>A unit's shadow, which falls the same way however the unit is turned.</summary>
sealed class FlightShadow : Silhouette
{
    /// <summary>Where the shadow of a flying bee falls.</summary>
    public static readonly Vector2 Low = new(0.36f, -1.28f);

    /// <summary>World units round its place that hold the whole of any unit.</summary>
    public const float WidestUnit = 4;

    static readonly Vector2 OnGround = new(0.07f, -0.13f);
    static readonly Color Shade = Color.Hex(0x0D3329);

    readonly Rig rig;
    readonly Vector2 inFlight;

    public FlightShadow(Rig rig, Picture[] parts, Vector2 inFlight) : base(parts)
    {
        (this.rig, this.inFlight) = (rig, inFlight);
        Layer = WorldLayer.Shadows;
    }

    /// <summary>World units round the unit's place that hold the unit and its shadow.</summary>
    public float Reach => inFlight.Length() + WidestUnit;

    protected override void Draw(Painter painter)
    {
        var toWorld = ToWorld;
        if (!painter.Visible.Grow(Reach).Contains(Vector2.Zero) || !Matrix3x2.Invert(toWorld, out var fromWorld))
            return;

        float height = Ease.InOut.At(rig.Altitude);
        var cast = Matrix3x2.CreateScale(1 - 0.2f * height, toWorld.Translation)
            * Matrix3x2.CreateTranslation(Vector2.Lerp(OnGround, inFlight, height));
        Stamp(painter, cast * fromWorld, Shade.Fade(0.5f - 0.1f * height), Shading.Soft);
    }
}
