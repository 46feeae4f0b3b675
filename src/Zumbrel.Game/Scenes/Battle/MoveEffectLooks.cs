/*
 * Gives MoveEffects one factory, which maps a kind of move to a look. Stream blows particles
 * across to the target, Strike closes a few pictures in on it by a pose function, and other kinds
 * scatter the move's own icon. Strike counts from BattleUnit.ImpactTime, the same moment at which
 * BattlerRig's dash lands.
 */
using Zumbrel.Game.Battle.Stage;
using static Zumbrel.Game.Art.Battle.Effects;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The ten effects of the strong moves, timed to arrive with the blow.</summary>
static class MoveEffectLooks
{
    public static SceneObject Build() =>
        new("move-effects") { Layer = BattleStage.EffectLayer, Behaviours = { new MoveEffects { NewEffect = Effect } } };

    /// <summary>
    /// For the jaws, 1 - 2 * i is 1 and then -1, so the second is a mirrored copy closing from the
    /// other side, from 3.4 to 0.7. The last arm divides by the icon's width, so pieces come out 70
    /// to 130 wide whatever the icon; one 140 wide is scaled by 0.5 to 0.93.
    /// </summary>
    static SceneObject Effect(MoveEffect kind, Sprite icon) => kind switch
    {
        MoveEffect.Spiderlings => Stream(Spiderling, count: 20, spin: 160),
        MoveEffect.Wind => Stream(Wind, count: 14),
        MoveEffect.Feathers => Stream(Feather, count: 24, spin: 300),
        MoveEffect.SonicBoom => Stream(Streak, count: 18, speed: 26),
        MoveEffect.Swarm => Stream(Bee, count: 28),
        MoveEffect.Venom => Stream(Venom, count: 24),
        MoveEffect.Lance => Strike(Lance, 1, (part, _, t) => (part.X, part.Zoom) = (float.Lerp(-9, 0, t), 1.2f)),
        MoveEffect.Jaws => Strike(Jaw, 2, (part, i, t) =>
            (part.Y, part.Scale) = ((1 - 2 * i) * float.Lerp(3.4f, 0.7f, t), new(1.2f, 1.2f * (1 - 2 * i)))),
        MoveEffect.Claws => Strike(Slash, 3, (part, i, t) =>
            (part.Position, part.Zoom) = (new Vector2(i - 1, 0.3f * (i - 1)) + new Vector2(-2, 2) * (1 - t), 1.2f * t)),
        _ => new ParticleEmitter(icon)
        {
            Count = 22,
            Duration = 0.9f,
            Direction = (-35, 65),
            Speed = (7, 14),
            Lifetime = (0.9f, 1.3f),
            Gravity = new(0, -7),
            Upright = true,
            Size = (70 / icon.Size.X, 130 / icon.Size.X),
            Spin = (-140, 140),
            Fade = (0.1f, 0.3f),
        },
    };

    /// <summary>
    /// Lifetime follows from speed so that a particle of average speed covers 13 units: about 0.87
    /// seconds at 15, and 0.5 at 26. Changing the speed therefore alters the pace and not the
    /// reach.
    /// </summary>
    static ParticleEmitter Stream(Sprite sprite, int count, float speed = 15, float spin = 0) => new(sprite)
    {
        Count = count,
        Duration = 1,
        Area = new(-0.5f, -1.2f, 0.5f, 1.2f),
        Direction = (-7, 7),
        Speed = (speed * 0.85f, speed * 1.15f),
        Lifetime = 13 / speed,
        Size = (0.8f, 1.3f),
        EndSize = 1.25f,
        Spin = (-spin, spin),
        Fade = (0.12f, 0.2f),
    };

    /// <param name="close">Poses each of the parts on its way in, from 0 to 1.</param>
    static SceneObject Strike(Sprite sprite, int count, Action<Picture, int, float> close)
    {
        const float Approach = 0.45f;
        // Transparent at first, so that the parts stay unseen until their approach begins.
        Picture[] parts = [.. Enumerable.Range(0, count).Select(_ => new Picture(sprite) { Alpha = 0 })];
        return new() { Children = { parts }, Behaviours = { new Animator { Idle = Pose } } };

        void Pose(float seconds)
        {
            // Runs from 0 at 0.45 seconds before the impact to 1 at the impact, and is negative
            // earlier.
            float t = (seconds - BattleUnit.ImpactTime) / Approach + 1;
            for (int i = 0; i < parts.Length; i++)
            {
                // Easing holds at 1 after the impact, so the parts stay closed while they fade.
                close(parts[i], i, Ease.In.At(t));
                // Fully visible at t = 1/3, 0.15 seconds into the approach. Fading lasts from t =
                // 1.3 to 2.3, or 0.135 to 0.585 seconds after the impact.
                parts[i].Alpha = Ease.Out.At(3 * t) * (1 - Ease.In.At(t - 1.3f));
            }
        }
    }
}
