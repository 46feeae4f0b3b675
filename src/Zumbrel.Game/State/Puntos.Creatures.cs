using System.Collections.Immutable;

namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The guard bees' base speed, attack, defence and health in battle, and the powers of their six moves.</summary>
    public const int beegspeed = 200, beegatk = 200, beegdef = 200, beeghp = 150,
        beeatk1 = 0, beeatk2 = 40, beeatk3 = 90, beeatk4 = 150, beeatk5 = 300, beeatk6 = 500;

    /// <summary>The same for the crab spider.</summary>
    public const int spiderspeed = 100, spideratk = 220, spiderdef = 320, spiderhp = 220,
        spideratk1 = 0, spideratk2 = 40, spideratk3 = 90, spideratk4 = 200, spideratk5 = 300, spideratk6 = 500;

    /// <summary>The same for the hummingbird.</summary>
    public const int hummspeed = 350, hummatk = 160, hummdef = 260, hummhp = 250,
        hummatk1 = 0, hummatk2 = 40, hummatk3 = 90, hummatk4 = 200, hummatk5 = 300, hummatk6 = 500;

    /// <summary>The same for the bee eater.</summary>
    public const int eaterspeed = 300, eateratk = 340, eaterdef = 200, eaterhp = 300,
        eateratk1 = 0, eateratk2 = 40, eateratk3 = 90, eateratk4 = 200, eateratk5 = 300, eateratk6 = 500;

    /// <summary>The same for the beewolf.</summary>
    public const int beewolfspeed = 280, beewolfatk = 260, beewolfdef = 340, beewolfhp = 240,
        wolfatk1 = 0, wolfatk2 = 40, wolfatk3 = 90, wolfatk4 = 200, wolfatk5 = 300, wolfatk6 = 500;

    /// <summary>The same for the hornet.</summary>
    public const int hornetspeed = 180, hornetatk = 320, hornetdef = 300, hornethp = 280,
        hornetatk1 = 0, hornetatk2 = 40, hornetatk3 = 90, hornetatk4 = 200, hornetatk5 = 300, hornetatk6 = 500;

    /// <summary>The highest creature level.</summary>
    public const int crmaxlevel = 30;

    /// <summary>The percent by which a damage or defence status changes a hit.</summary>
    public const int buffmult = 25;

    /// <summary>The percent chance that paralysis, poison or a burn takes hold.</summary>
    public const float dotchance = 20;

    /// <summary>The pheromones that a creature needs to rise from each level to the next.</summary>
    public static readonly ImmutableArray<int> crxpperlv =
    [
        5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100, 150, 200, 250, 300, 350, 400, 500, 750, 1000, 1250, 1500, 2000, 2500, 3000, 3500,
        4000, 4500, 5000, 99999,
    ];

    /// <summary>The levels at which the guard bees, and a creature, learn moves 4, 5 and 6.</summary>
    public static readonly ImmutableArray<int> beeunlocks = [5, 8, 11], creatureunlocks = [10, 20, 30];

    /// <summary>Each wild creature's hit points on the map, by the brood chamber's level.</summary>
    public static readonly ImmutableArray<int>
        wildspiderhp = [100, 100, 100, 120, 140, 160, 180, 200, 220, 240, 260, 280, 300],
        wildhummhp = wildspiderhp,
        wildeaterhp = [200, 200, 200, 220, 240, 260, 280, 300, 320, 340, 360, 380, 400],
        wildwolfhp = wildspiderhp,
        wildhornethp = wildspiderhp;

    static readonly ImmutableArray<BaseStats> BaseStatsByType =
    [
        new(beegspeed, beegatk, beegdef, beeghp, [beeatk1, beeatk2, beeatk3, beeatk4, beeatk5, beeatk6]),
        new(spiderspeed, spideratk, spiderdef, spiderhp, [spideratk1, spideratk2, spideratk3, spideratk4, spideratk5, spideratk6]),
        new(hummspeed, hummatk, hummdef, hummhp, [hummatk1, hummatk2, hummatk3, hummatk4, hummatk5, hummatk6]),
        new(eaterspeed, eateratk, eaterdef, eaterhp, [eateratk1, eateratk2, eateratk3, eateratk4, eateratk5, eateratk6]),
        new(beewolfspeed, beewolfatk, beewolfdef, beewolfhp, [wolfatk1, wolfatk2, wolfatk3, wolfatk4, wolfatk5, wolfatk6]),
        new(hornetspeed, hornetatk, hornetdef, hornethp, [hornetatk1, hornetatk2, hornetatk3, hornetatk4, hornetatk5, hornetatk6]),
    ];

    /// <summary>A type that the game does not know, which a save may still hold, fights with 50 in every figure and has no moves.</summary>
    static readonly BaseStats UnknownStats = new(50, 50, 50, 50, []);

    public static BaseStats BaseStatsOf(CreatureType type) => Enum.IsDefined(type) ? BaseStatsByType[(int)type] : UnknownStats;

    /// <summary>The hit points with which a wild creature appears on the map.</summary>
    public int WildHealth(CreatureType type) => type switch
    {
        CreatureType.CrabSpider => wildspiderhp[broodchamberlv],
        CreatureType.Hummingbird => wildhummhp[broodchamberlv],
        CreatureType.BeeEater => wildeaterhp[broodchamberlv],
        CreatureType.Beewolf => wildwolfhp[broodchamberlv],
        CreatureType.Hornet => wildhornethp[broodchamberlv],
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
