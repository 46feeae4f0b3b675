using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Battle.Rules;

/// <summary>The units that a side brings to a battle, as fresh battle copies. The guard bees always come first.</summary>
public static class Lineups
{
    const int FirstRealPracticeStep = 20;

    public static Creatures[] OfPlayer(Puntos puntos) =>
    [
        Guards(puntos.broodchamberlv - 1, puntos[Counter.Guards]),
        .. puntos.creatures.Where(creature => creature.lineup && CanField(creature)).Select(creature => Copy(creature, creature.lv)),
    ];

    /// <summary>
    /// A creature of a type that the game does not know, which a save may hold, stays in the collection but has no unit to stand on
    /// the stage and no moves: it fights in no battle and defends nothing, as no other lineup holds one.
    /// </summary>
    public static bool CanField(Creatures creature) => Enum.IsDefined(creature.type);

    /// <summary>The practice opponent: a pushover during the tutorial, and afterwards about as strong as the player.</summary>
    public static Creatures[] OfBot(Puntos puntos, Dice dice)
    {
        if (puntos.tutindexcompleted < FirstRealPracticeStep)
        {
            return Bot(guardLevel: 1, bees: 4, level: 1);
        }

        int guards = puntos[Counter.Guards];
        int bees = Math.Clamp(dice.Next(guards - 3, guards + 4), 5, Puntos.maxbeelimit[^1]);
        var team = puntos.creatures.Where(creature => creature.lineup);
        int par = UnitStats.Round(team.Select(creature => (float)creature.lv).DefaultIfEmpty().Average() + 1);
        return Bot(Math.Clamp(puntos.broodchamberlv - 2, 1, 10), bees, Math.Clamp(dice.Next(par - 2, par + 2), 1, Puntos.crmaxlevel));
    }

    /// <summary>Another player's stored defence, at half its levels if that player has stopped playing.</summary>
    public static Creatures[] OfDefender(DefenceRecord defence, bool inactive)
    {
        int Level(int level) => inactive && level > 1 ? UnitStats.Round(level * 0.5f) : level;

        return
        [
            Guards(Level(defence.GuardLevel), Math.Max(1, defence.Guards), defence.Skin),
            .. defence.Team.Select(creature => Copy(creature, Level(creature.lv))),
        ];
    }

    static Creatures[] Bot(int guardLevel, int bees, int level) =>
        [Guards(guardLevel, bees), Unit(CreatureType.CrabSpider, level, 0, 0, 0), Unit(CreatureType.Hummingbird, level, 0, 0, 0)];

    // A defender's skin travels in the defence value, and so also counts towards its guards' defence.
    static Creatures Guards(int level, int bees, int skin = 0) => Unit(CreatureType.GuardBees, level, 0, skin, bees);

    static Creatures Copy(Creatures creature, int level) => Unit(creature.type, level, creature.atk, creature.def, creature.hp);

    static Creatures Unit(CreatureType type, int level, int atk, int def, int hp)
    {
        var unit = new Creatures(type, 0, 0, level, atk, def, hp, lineup: true);
        unit.xp = unit.sap = unit.FullHealth();
        return unit;
    }
}
