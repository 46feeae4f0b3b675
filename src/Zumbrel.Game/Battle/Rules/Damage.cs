using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Rules;

/// <summary>What a move does to its target. <paramref name="Afflicts"/>: the move's status takes hold.</summary>
public readonly record struct Hit(int Damage, bool Critical = false, bool Afflicts = false);

/// <summary>How much a hit, a poison or a burn takes.</summary>
public static class Damage
{
    /// <summary>The factor on every hit ("damage modifier").</summary>
    const float dmgmod = 1.8f;

    public static int Base(int power, int attack, int defence) => UnitStats.Round(dmgmod * (power * 0.5f * ((float)attack / defence)) + 1);

    /// <summary>The damage raised by a skill shot's or a critical hit's percentage.</summary>
    public static int Plus(int damage, float percent) => damage + UnitStats.Round(damage * percent / 100);

    /// <summary>The damage under both units' buffs and debuffs, each of which is worth the same truncated share.</summary>
    public static int Modified(int damage, Fighter attacker, Fighter defender)
    {
        int shares = attacker.Count(StatusId.DamageUp) - attacker.Count(StatusId.DamageDown)
            + defender.Count(StatusId.DefenceDown) - defender.Count(StatusId.DefenceUp);
        return damage + shares * (damage * Puntos.buffmult / 100);
    }

    /// <summary>A hit without any luck in it.</summary>
    /// <param name="target">The unit whose defence counts: the defender's, or the one that it is known to be switching to.</param>
    public static Hit Plain(Atks move, int skill, Fighter attacker, Fighter defender, Creatures target) =>
        new(Modified(Plus(Base(move.power, attacker.Unit.Attack(), target.Defence()), skill), attacker, defender));

    /// <summary>The hit after its rolls for a status and for a critical, which only a player gets.</summary>
    public static Hit Rolled(Hit hit, Puntos puntos, Dice dice)
    {
        bool afflicts = Succeeds(Puntos.dotchance, dice), critical = Succeeds(puntos.critchance, dice);
        return new(critical ? Plus(hit.Damage, puntos.critmult) : hit.Damage, critical, afflicts);
    }

    /// <summary>What a poison or a burn takes at the end of a turn, by the unit that then faces its victim.</summary>
    public static int Tick(Creatures facing) => facing.lv + (facing.IsGuards() ? facing.hp : facing.atk);

    static bool Succeeds(float percent, Dice dice) => percent >= dice.Next(0, 101);
}
