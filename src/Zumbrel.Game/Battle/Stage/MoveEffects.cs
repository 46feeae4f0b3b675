using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Stage;

public enum MoveEffect
{
    Spiderlings,
    Wind,
    Lance,
    Feathers,
    IconBurst,
    SonicBoom,
    Swarm,
    Venom,
    Jaws,
    Claws,
}

/// <summary>What moves 3 to 6 show: a burst of their icon, a stream from the attacker, or a strike on the target.</summary>
public sealed class MoveEffects : GameBehaviour
{
    const float Lasts = 2.6f;

    /// <summary>By type, then by move.</summary>
    static readonly MoveEffect[][] Table =
    [
        [MoveEffect.IconBurst, MoveEffect.Swarm, MoveEffect.IconBurst, MoveEffect.Lance],
        [MoveEffect.IconBurst, MoveEffect.IconBurst, MoveEffect.Venom, MoveEffect.Spiderlings],
        [MoveEffect.Wind, MoveEffect.SonicBoom, MoveEffect.Lance, MoveEffect.SonicBoom],
        [MoveEffect.Feathers, MoveEffect.Claws, MoveEffect.IconBurst, MoveEffect.Lance],
        [MoveEffect.IconBurst, MoveEffect.Jaws, MoveEffect.Venom, MoveEffect.IconBurst],
        [MoveEffect.IconBurst, MoveEffect.Venom, MoveEffect.Jaws, MoveEffect.Claws],
    ];

    /// <summary>Makes an effect as seen from an attacker that faces right, given the move's icon.</summary>
    public required Func<MoveEffect, Sprite, SceneObject> NewEffect { get; init; }

    public void ShowAtkAnim(CreatureType cr, Atks atk, StageSpot attacker, StageSpot target)
    {
        if (atk.num <= Atks.Plain)
            return;

        var kind = Table[(int)cr][atk.num - Atks.Plain - 1];
        var effect = NewEffect(kind, atk.spr);
        effect.Scale = new(attacker.Facing, 1);
        effect.Position = kind switch
        {
            MoveEffect.IconBurst => Vector2.Zero,
            MoveEffect.Lance or MoveEffect.Jaws or MoveEffect.Claws => target.Place,
            _ => attacker.Launch,
        };
        Object.Children.Add(effect);
        After(Wait.Seconds(Lasts), effect.Destroy);
    }
}
