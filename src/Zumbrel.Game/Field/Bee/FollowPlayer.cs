namespace Zumbrel.Game.Field.Bee;

/// <summary>
/// Keeps the camera over the bee, closing a share of the gap each step after everything has moved. While a place is to be kept in sight
/// as well, the camera strays from the bee only as far as shows that place clear of the interface along the screen's edges.
/// </summary>
public sealed class FollowPlayer : Behaviour
{
    public const float smoothSpeed = 0.12f;

    /// <summary>How far round the bee must show too, in world units.</summary>
    const float BeeReach = 1.2f;

    public required SceneObject player { get; init; }

    /// <summary>The place to keep in sight beside the bee, if there is one at the moment.</summary>
    public Func<Vector2?> sight { get; init; } = static () => null;

    /// <summary>How far round the place must show, in world units.</summary>
    public float sightreach { get; init; }

    /// <summary>What the interface covers along each edge of the screen, in canvas units.</summary>
    public Insets covered { get; init; }

    protected override void OnLateUpdate()
    {
        if (!player.IsInScene)
            return;

        var goal = sight() is { } place ? Framing(player.WorldPosition, place) : player.WorldPosition;
        Object.Position += (goal - Object.Position) * Math.Clamp(smoothSpeed, 0, 1);
    }

    /// <summary>The camera's place nearest the bee that shows the place in the uncovered part of the screen; the bee comes first.</summary>
    Vector2 Framing(Vector2 bee, Vector2 place)
    {
        float perUnit = Screen.Height / (2 * Scene.Camera.Size);
        var half = Runtime.Screen.Size / 2 / perUnit;
        var (low, high) = (new Vector2(covered.Left, covered.Bottom) / perUnit - half, half - new Vector2(covered.Right, covered.Top) / perUnit);
        var framed = Vector2.Clamp(bee, place - high + new Vector2(sightreach), place - low - new Vector2(sightreach));
        return Vector2.Clamp(framed, bee - high + new Vector2(BeeReach), bee - low - new Vector2(BeeReach));
    }
}
