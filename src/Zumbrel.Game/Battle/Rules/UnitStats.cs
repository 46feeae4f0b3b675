using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Rules;

public enum Stat
{
    Speed = 1,
    Attack,
    Defence,
}

/// <summary>A unit's battle figures. Single precision, in this order of operations: two devices must arrive at the same numbers.</summary>
public static class UnitStats
{
    const float BeesPerHealthStep = 5, BeesPerStrengthStep = 10;

    /// <summary>Full health, from the individual value <paramref name="iv"/> or, for guard bees, their number <paramref name="amm"/>.</summary>
    public static int GetHP(CreatureType type, int iv, int lv, float amm)
    {
        int health = Puntos.BaseStatsOf(type).Health * (type == CreatureType.GuardBees ? Round(amm / BeesPerHealthStep) : 1);
        return Round(((iv + health) * 2f * lv / 100 + lv + 10) * 10);
    }

    /// <summary>Speed, attack or defence. <paramref name="guardBonus"/> is the percent that the guards' speed perk adds.</summary>
    public static int GetStat(CreatureType type, Stat stat, int iv, int lv, int amm, float guardBonus = 0)
    {
        var bases = Puntos.BaseStatsOf(type);
        bool guards = type == CreatureType.GuardBees;
        if (stat == Stat.Speed)
        {
            return guards ? bases.Speed + lv + Round(guardBonus * (bases.Speed + lv) / 100) : bases.Speed;
        }

        int strength = (stat == Stat.Attack ? bases.Attack : bases.Defence) * (guards ? (int)MathF.Ceiling(amm / BeesPerStrengthStep) : 1);
        return Round(((iv + strength) * 2f * lv / 100 + 5) * 10);
    }

    public static bool IsGuards(this Creatures unit) => unit.type == CreatureType.GuardBees;

    public static int FullHealth(this Creatures unit) => GetHP(unit.type, unit.IsGuards() ? 0 : unit.hp, unit.lv, unit.hp);

    public static int Attack(this Creatures unit) => GetStat(unit.type, Stat.Attack, unit.atk, unit.lv, unit.hp);

    public static int Defence(this Creatures unit) => GetStat(unit.type, Stat.Defence, unit.def, unit.lv, unit.hp);

    public static int Speed(this Creatures unit, float guardBonus) => GetStat(unit.type, Stat.Speed, 0, unit.lv, 1, guardBonus);

    /// <summary>Rounds half to even.</summary>
    internal static int Round(float value) => (int)MathF.Round(value);
}
