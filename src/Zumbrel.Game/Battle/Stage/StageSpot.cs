namespace Zumbrel.Game.Battle.Stage;

/// <summary>One side's half of the stage.</summary>
/// <param name="Start">Where its units come from, out of sight.</param>
/// <param name="Place">Where they fight, and are hit.</param>
public readonly record struct StageSpot(Vector2 Start, Vector2 Place)
{
    /// <summary>1 when its units face right, -1 when they are mirrored to face left.</summary>
    public float Facing => MathF.Sign(Place.X - Start.X);

    /// <summary>Where what they throw sets out.</summary>
    public Vector2 Launch => Place + new Vector2(2.5f * Facing, 0.3f);
}
