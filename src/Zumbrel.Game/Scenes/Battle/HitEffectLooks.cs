/*
 * Gives HitEffects the three factories it calls during a battle: sparks for a status, a coloured
 * word and a damage number. Sparks chooses between a burst and a drift of particles. Words and
 * numbers both pass through Rising, which wraps them in a billboard that animates itself.
 */
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Stage;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using static Zumbrel.Game.Art.Battle.Effects;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The sparks of hits and statuses, and the labels that rise from a unit.</summary>
static class HitEffectLooks
{
    public static SceneObject Build() => new("hit-effects")
    {
        Layer = BattleStage.EffectLayer,
        Behaviours = { new HitEffects { NewSparks = Sparks, NewLabel = (text, color) => Rising(Word(text, color, 60)), NewNumber = Number } },
    };

    /// <summary>
    /// None stands for a plain hit and bursts outwards. A status without an arm of its own falls to
    /// the last one, with arrows pointing and moving down.
    /// </summary>
    static ParticleEmitter Sparks(StatusId status) => status switch
    {
        StatusId.None => new(Star, Spark, Spark)
        {
            Count = 16,
            Speed = (7, 15),
            Drag = 3.5f,
            Lifetime = (0.45f, 0.75f),
            Size = (0.7f, 1.4f),
            EndSize = 0.4f,
            Spin = (-300, 300),
        },
        StatusId.DefenceUp or StatusId.DamageUp => Drift(ArrowUp, speed: 3.5f),
        StatusId.Paralysis => Drift(Bolt, speed: 0.5f),
        StatusId.Poison => Drift(Bubble, speed: 2),
        StatusId.Burn => Drift(Flame, speed: 2.2f),
        _ => Drift(ArrowDown, speed: -3.5f),
    };

    /// <summary>
    /// A negative speed turns the upward direction into a fall. The area shifts against the motion
    /// so that particles cross the unit: speed 3.5 starts them around -1.4, and -3.5 around 1.4.
    /// </summary>
    static ParticleEmitter Drift(Sprite sprite, float speed) => new(sprite)
    {
        Count = 14,
        Duration = 0.8f,
        Area = Rect.Around(new(0, -0.4f * speed), new(6, 3)),
        Direction = 90,
        Speed = speed,
        Upright = true,
        Lifetime = (0.6f, 0.9f),
        Size = (0.7f, 1.3f),
        Fade = (0.2f, 0.4f),
    };

    /// <summary>
    /// An empty caption keeps the burst at normal size; otherwise it grows by a quarter, with the
    /// caption below it.
    /// </summary>
    static SceneObject Number(string amount, string caption) => Rising(
        new Image(Burst) { Zoom = caption is "" ? 1 : 1.25f, Rotation = 8, Children = { Word(amount, HitEffects.Harm, 62) } },
        new Label(Theme.Banner with { Size = 56, Color = Palette.Honey }, caption) { Y = -140, Rotation = 4 });

    /// <summary>
    /// Harm gets a white outline and other colours an ink one, so the colour decides the contrast
    /// too.
    /// </summary>
    static Label Word(string text, Color color, float size) =>
        new(Theme.Outlined with { Size = size, Color = color, Outline = color == HitEffects.Harm ? Color.White : Palette.Ink, Drop = 0 }, text);

    static SceneObject Rising(params Widget[] parts)
    {
        // Starts at zoom 0 so that nothing shows before the first pose.
        var mover = new Widget { Zoom = 0, Children = { parts } };
        return new Billboard { Layer = BattleStage.LabelLayer, Children = { mover }, Behaviours = { new Animator { Idle = Pose } } };

        // Pops up within 0.2 seconds, climbs 40 a second, and fades between 1.2 and 1.7 seconds,
        // by when it has risen 68.
        void Pose(float seconds) =>
            (mover.Zoom, mover.Y, mover.Alpha) = (Ease.OutBack.At(seconds / 0.2f), 40 * seconds, 1 - Ease.In.At((seconds - 1.2f) / 0.5f));
    }
}
