using Zumbrel.Engine.UI;

namespace Zumbrel.Game.Field.Units;

/// <summary>A large titled bar that floats over the wild creature or the enemy queen.</summary>
public sealed class Gauge : Behaviour
{
    public required SceneObject Unit { get; init; }
    public required Vector2 Lift { get; init; }
    public required Label Title { get; init; }
    public required Image Bar { get; init; }

    public void Show(string title, float share) => (Title.Text, Bar.Fill, Position, Active) = (title, share, Unit.Position + Lift, true);

    protected override void OnLateUpdate() => Position = Unit.Position + Lift;
}
