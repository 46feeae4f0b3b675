namespace Zumbrel.Game.Field.Units;

/// <summary>The pooled bar that floats over a guard bee, a wasp or a red guard.</summary>
public sealed class HealthBar : Behaviour
{
    const float HalfWidth = 0.73f;

    static readonly Vector2 Lift = new(0, 1.5f);

    SceneObject? unit;

    public required SceneObject bar { get; init; }

    /// <summary>How full it is, from 0 to 1. It shrinks towards its left end.</summary>
    public float Share
    {
        get => bar.Scale.X;
        set => (bar.Scale, bar.X) = (new(value, 1), -(HalfWidth - HalfWidth * value));
    }

    public void ShowOver(SceneObject owner) => (unit, Share, Position, Active) = (owner, 1, owner.Position + Lift, true);

    protected override void OnLateUpdate() => Position = unit!.Position + Lift;
}
