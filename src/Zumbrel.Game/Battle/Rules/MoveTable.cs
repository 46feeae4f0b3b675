using System.Collections.Immutable;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Rules;

/// <summary>The six moves of each kind of unit.</summary>
public static class MoveTable
{
    public const int Count = 6;

    const int FirstLearned = 4;

    static readonly ImmutableArray<int> Cooldowns = [4, 0, 3, 4, 4, 4];

    /// <summary>
    /// A unit's moves as it enters the field. The opponent's crab spider has a status that the player's lacks. A type that the game
    /// does not know has none.
    /// </summary>
    public static Atks[] CreateAttacks(CreatureType type, int level, Lang lang, bool opponent = false)
    {
        if (!Enum.IsDefined(type))
            return [];

        string[] names = Names(type, lang);
        return
        [
            .. Enumerable.Range(1, Count).Select(num => new Atks(
                num, names[num - 1], Puntos.BaseStatsOf(type).MovePowers[num - 1], MoveIcons.Of(type, num), delay: num > Atks.Plain ? 1 : 0,
                Cooldowns[num - 1], unlocked: level >= UnlockLevel(type, num), HitStatus(type, num, opponent))),
        ];
    }

    /// <summary>The level at which a unit learns a move; 0 for the three that it starts with.</summary>
    public static int UnlockLevel(CreatureType type, int num) =>
        num < FirstLearned ? 0 : (type == CreatureType.GuardBees ? Puntos.beeunlocks : Puntos.creatureunlocks)[num - FirstLearned];

    /// <summary>What a unit's first move does.</summary>
    public static StatusId Tactic(CreatureType type) => type switch
    {
        CreatureType.CrabSpider => StatusId.SpeedDown,
        CreatureType.Hummingbird => StatusId.DamageDown,
        CreatureType.BeeEater => StatusId.DefenceDown,
        CreatureType.Hornet => StatusId.DamageUp,
        _ => StatusId.DefenceUp,
    };

    /// <summary>Whether the unit goes at its target for this move, rather than acting on itself.</summary>
    public static bool GetAtkAnim(Atks atk, Creatures cr) =>
        atk.num != Atks.Tactic || Tactic(cr.type) is not (StatusId.DefenceUp or StatusId.DamageUp);

    static StatusId HitStatus(CreatureType type, int num, bool opponent) => (type, num) switch
    {
        (CreatureType.GuardBees or CreatureType.Hornet, 3) => StatusId.Burn,
        (CreatureType.CrabSpider or CreatureType.Hummingbird, 3) => StatusId.Paralysis,
        (CreatureType.CrabSpider or CreatureType.Beewolf, 5) or (CreatureType.Hornet, 4) => StatusId.Poison,
        (CreatureType.CrabSpider, 6) when opponent => StatusId.SpeedDown,
        _ => StatusId.None,
    };

    static string[] Names(CreatureType type, Lang lang) => type switch
    {
        CreatureType.GuardBees => [lang.beeatk1, lang.beeatk2, lang.beeatk3, lang.beeatk4, lang.beeatk5, lang.beeatk6],
        CreatureType.CrabSpider => [lang.spideratk1, lang.spideratk2, lang.spideratk3, lang.spideratk4, lang.spideratk5, lang.spideratk6],
        CreatureType.Hummingbird => [lang.hummatk1, lang.hummatk2, lang.hummatk3, lang.hummatk4, lang.hummatk5, lang.hummatk6],
        CreatureType.BeeEater => [lang.eateratk1, lang.eateratk2, lang.eateratk3, lang.eateratk4, lang.eateratk5, lang.eateratk6],
        CreatureType.Beewolf => [lang.wolfatk1, lang.wolfatk2, lang.wolfatk3, lang.wolfatk4, lang.wolfatk5, lang.wolfatk6],
        CreatureType.Hornet => [lang.hornetatk1, lang.hornetatk2, lang.hornetatk3, lang.hornetatk4, lang.hornetatk5, lang.hornetatk6],
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
