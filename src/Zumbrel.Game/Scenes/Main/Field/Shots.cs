using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>
/// The bee's two shots: a burst of 24 drops over 0.6 s along its heading, each a hit. They strike enemies and the wild creature,
/// never the colony's own bees.
/// </summary>
static class Shots
{
    const float Speed = 12, Range = 8, Spread = 6;

    public static SceneObject Water() => Shot("shooter", Art.Field.WaterDrop);

    public static SceneObject Resin() => Shot("rshooter", Art.Field.ResinDrop);

    static SceneObject Shot(string name, Sprite drop) => new ParticleEmitter(drop)
    {
        Name = name,
        Tag = Tags.PlayerShooter,
        Active = false,
        X = 0.7f,
        Layer = WorldLayer.Effects,
        Count = 24,
        Duration = 0.6f,
        Speed = Speed,
        Lifetime = Range / Speed,
        Direction = (-Spread, Spread),
        Size = (1.2f, 1.6f),
        EndSize = 0.8f,
        Fade = (0, 0.2f),
        Hits = IsTarget,
        HitRadius = 0.2f,
        Behaviours = { new AutoDeactivate() },
    };

    static bool IsTarget(SceneObject unit) => unit.Tag switch
    {
        Tags.Wasp or Tags.Bumble or Tags.RedGuard or Tags.Creature or Tags.Blue => true,
        Tags.DeadWasp => unit.Find<MapCreature>() is not null,
        _ => false,
    };
}
