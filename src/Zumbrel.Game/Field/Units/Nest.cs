using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

/// <summary>The places of one nest that its bees steer by.</summary>
/// <param name="nestentrance">The door on the meadow.</param>
/// <param name="nestexit">The door inside.</param>
/// <param name="nectarch">The nectar chamber's marker, like the two that follow it.</param>
public sealed record Nest(
    Area Inside, SceneObject nestentrance, SceneObject nestexit, Vector2 queenbee, Vector2 nectarch, Vector2 honeych, Vector2 pollench)
{
    /// <summary>Where the loads of a task are stored.</summary>
    public Vector2 ChamberFor(WorkerTask task) => task switch
    {
        WorkerTask.Nectar => nectarch,
        WorkerTask.Honey => honeych,
        _ => pollench,
    };
}
