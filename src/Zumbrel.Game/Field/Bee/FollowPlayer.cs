namespace Zumbrel.Game.Field.Bee;

/// <summary>Keeps the camera over the bee, closing a share of the gap each step after everything has moved.</summary>
public sealed class FollowPlayer : Behaviour
{
    public const float smoothSpeed = 0.12f;

    public required SceneObject player { get; init; }

    protected override void OnLateUpdate()
    {
        if (player.IsInScene)
            Object.Position += (player.WorldPosition - Object.Position) * Math.Clamp(smoothSpeed, 0, 1);
    }
}
