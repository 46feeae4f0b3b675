namespace Zumbrel.Game.Battle.Skill;

/// <summary>Follows the pointer while it is held, and cuts along its way if that is quick enough.</summary>
public sealed class Blade : GameBehaviour
{
    const float Radius = 0.35f;

    /// <summary>The least product of a step's distance and duration that cuts.</summary>
    const float minCuttingVelocity = 0.001f;

    Vector2 previousPosition;
    bool isCutting;

    /// <summary>Its glint and trail.</summary>
    public required SceneObject Edge { get; init; }

    /// <summary>Whether this step's stroke passes through a circle. The whole stroke counts, however few frames the display manages.</summary>
    public bool Cuts(Vector2 centre, float radius)
    {
        var stroke = Position - previousPosition;
        if (!isCutting || stroke.Length() * Clock.RealDelta <= minCuttingVelocity)
            return false;

        float along = Math.Clamp(Vector2.Dot(centre - previousPosition, stroke) / stroke.LengthSquared(), 0, 1);
        return Vector2.Distance(previousPosition + stroke * along, centre) <= radius + Radius;
    }

    protected override void OnUpdate()
    {
        var pointer = Scene.Camera.ScreenToWorld(Pointer.Position);
        (previousPosition, Position) = (isCutting ? Position : pointer, pointer);
        Edge.Active = isCutting = Pointer.IsDown;
    }

    protected override void OnDisable() => Edge.Active = isCutting = false;
}
