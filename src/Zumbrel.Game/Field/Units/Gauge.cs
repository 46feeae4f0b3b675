using Zumbrel.Engine.UI;

namespace Zumbrel.Game.Field.Units;

/// <summary>
/// A large titled bar that floats over the wild creature or the enemy queen; where the interface along the top of the screen would
/// cover it there, it hangs below the unit instead.
/// </summary>
public sealed class Gauge : Behaviour
{
    public required SceneObject Unit { get; init; }
    public required Vector2 Lift { get; init; }
    public required Label Title { get; init; }
    public required Image Bar { get; init; }

    /// <summary>Where it hangs when it would be covered over the unit.</summary>
    public Vector2 Drop { get; init; }

    /// <summary>Whether the interface would cover the gauge at a point of the world.</summary>
    public Func<Vector2, bool> Covered { get; init; } = static _ => false;

    public void Show(string title, float share) => (Title.Text, Bar.Fill, Position, Active) = (title, share, Place, true);

    protected override void OnLateUpdate() => Position = Place;

    Vector2 Place => Covered(Unit.Position + Lift) ? Unit.Position + Drop : Unit.Position + Lift;
}
