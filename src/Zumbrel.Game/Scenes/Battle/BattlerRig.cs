using Zumbrel.Game.Battle.Stage;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>A part that swings about its joint, and turns by <paramref name="Strike"/> degrees as its owner strikes.</summary>
readonly record struct Limb(Sprite Sprite, float Sway = 0, float Hertz = 0.8f, float Strike = 0, string Slot = "");

/// <summary>One figure in three-quarter view, facing right, with its shadow and its poses.</summary>
sealed class BattlerRig : SceneObject
{
    const float Lunge = 8.6f, WindUp = 0.85f, DropTime = 0.55f;

    readonly SceneObject carriage, figure;
    readonly Picture dazed;
    readonly (Picture Part, Limb Limb)[] limbs;
    readonly float height;

    /// <param name="place">Where it hovers or stands, from its unit's place.</param>
    /// <param name="dazedFace">Laid over the limb that shares its joint once it has fallen.</param>
    public BattlerRig(Vector2 place, float size, Sprite dazedFace, params Limb[] backToFront)
    {
        (X, height) = (place.X, place.Y);
        limbs = [.. backToFront.Select(limb => (Picture.Part(limb.Sprite, limb.Slot), limb))];
        dazed = new(dazedFace) { Active = false };
        limbs.Last(limb => limb.Limb.Sprite.Joint == dazedFace.Joint).Part.Children.Add(dazed);
        figure = new() { Y = height, Children = { new SceneObject { Zoom = size, Children = { limbs.Select(limb => limb.Part) } } } };
        var shadow = new Picture(Art.Battle.Stage.Shadow)
        {
            Y = BattleStage.Floor,
            Scale = new Vector2(2.4f, 2) * size,
            Layer = BattleStage.UnitLayer - 1,
        };
        Children.Add(carriage = new() { Children = { shadow, figure } });
        Behaviours.Add(Animator = new()
        {
            Idle = _ => Live(),
            States = { [BattleUnit.Dead] = Fall, [BattleUnit.Attacking] = Attack, [BattleUnit.Flinching] = Flinch, [BattleUnit.Moving] = Move },
        });
    }

    public Animator Animator { get; }

    public bool Walks { get; init; }

    /// <summary>Seconds by which it is out of step with the rest of its swarm.</summary>
    public float Phase { get; init; }

    /// <summary>The height at which its centre comes to lie when it has fallen.</summary>
    public float Lies { get; init; } = -1.6f;

    void Live(float haste = 1, float vigour = 1)
    {
        // Taken from the clock, not the state, so that wings do not jump when the state changes.
        float time = (float)(Scene.Runtime.Clock.Game % 600) + Phase;
        float breath = Geometry.Wave(time, 0.8f);
        figure.Y = height + breath * (Walks ? 0.03f : 0.16f);
        figure.Scale = new(1, 1 + breath * 0.012f);
        foreach (var (part, limb) in limbs)
            part.Rotation = limb.Sway * vigour * Geometry.Wave(time, limb.Hertz * haste);
    }

    void Move(float seconds)
    {
        if (Walks)
        {
            Live(haste: 6, vigour: 3.5f);
            figure.Y += 0.14f * Math.Abs(Geometry.Wave(seconds, 2.4f));
        }
        else
        {
            Live();
            figure.Rotation = -9;
        }
    }

    /// <summary>Draws back, dashes at the target, and returns.</summary>
    void Attack(float seconds)
    {
        Live();
        float back = Ease.InOut.At(seconds / WindUp), dash = Ease.In.At((seconds - WindUp) / (BattleUnit.ImpactTime - WindUp));
        float away = 1 - Ease.InOut.At((seconds - BattleUnit.ImpactTime) / (BattleUnit.AttackTime - BattleUnit.ImpactTime));
        float thrust = float.Lerp(-0.4f * back, 1, dash) * away;
        carriage.X = float.Lerp(-1.2f * back, Lunge, dash) * away;
        figure.Y += (Walks ? 1.1f * MathF.Sin(MathF.PI * dash) : 0.7f * back * (1 - dash)) * away;
        figure.Rotation = -14 * thrust;
        figure.Scale = new(1 + 0.08f * thrust, 1 - 0.06f * thrust);
        foreach (var (part, limb) in limbs)
            part.Rotation += limb.Strike * thrust;
    }

    void Flinch(float seconds)
    {
        Live();
        float jolt = Ease.Out.At(seconds / 0.06f) * (1 - Ease.InOut.At(seconds / BattleUnit.FlinchTime));
        carriage.X = -0.9f * jolt;
        figure.Rotation = 11 * jolt;
        figure.Scale = new(1 - 0.1f * jolt, 1 + 0.05f * jolt);
    }

    /// <summary>Drops on to the leaf, bounces once and lies limp.</summary>
    void Fall(float seconds)
    {
        dazed.Active = true;
        float drop = Ease.In.At(seconds / DropTime), bounce = MathF.Sin(MathF.PI * Ease.Linear.At((seconds - DropTime) / 0.3f));
        carriage.X = -0.8f * Ease.Out.At(seconds / DropTime);
        figure.Y = float.Lerp(height, Lies, drop) + 0.3f * bounce;
        figure.Rotation = drop * (Walks ? -4 : 24 + 20 * Phase);
        figure.Scale = new(1 + 0.05f * drop, 1 - (Walks ? 0.22f : 0.06f) * drop);
        foreach (var (part, limb) in limbs)
            part.Rotation = drop * (limb.Strike + 1.4f * Math.Abs(limb.Sway));
    }
}
