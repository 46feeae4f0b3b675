using System.Collections.Immutable;

namespace Zumbrel.Game.State;

// Each table is indexed by its chamber's present level; a cost or a time is that of the step to the next level.
// The digit that ends a cost table's name is the material paid: 1 honey, 2 nectar, 3 pollen, 4 wax, 5 propolis.
public sealed partial class Puntos
{
    /// <summary>The highest level of every chamber.</summary>
    public const int MaxChamberLevel = 12;

    /// <summary>Seconds to hatch one worker, and one guard.</summary>
    public const float timetomakebee = 15, timetomakeguard = 30;

    /// <summary>The brood chamber's upgrades: pollen, propolis, seconds.</summary>
    public static readonly ImmutableArray<int>
        broodupgradecost3 = [0, 3, 75, 150, 350, 750, 1000, 2500, 4000, 6000, 8000, 9900, 99999],
        broodupgradecost5 = [0, 0, 0, 0, 0, 750, 1000, 2500, 4000, 6000, 8000, 9500],
        broodupgradetime = [0, 180, 3600, 10800, 21600, 43200, 86400, 172800, 259200, 604800, 1209600, 2419200, 999999];

    /// <summary>The nectar chamber's upgrades: honey, seconds.</summary>
    public static readonly ImmutableArray<int>
        nectarupgradecost1 = [10, 25, 50, 100, 200, 300, 400, 500, 1000, 2000, 3000, 6000],
        nectarupgradetime = [60, 300, 900, 1800, 3600, 10800, 21600, 43200, 86400, 259200, 604800, 1209600, 9999999];

    /// <summary>The honey chamber's upgrades: nectar, seconds.</summary>
    public static readonly ImmutableArray<int>
        honeyupgradecost2 = [0, 10, 25, 50, 100, 200, 300, 400, 500, 1000, 2000, 3000],
        honeyupgradetime = [15, 180, 900, 1800, 3600, 10800, 21600, 43200, 86400, 259200, 604800, 1209600, 9999999];

    /// <summary>The pollen chamber's upgrades: honey, nectar, seconds.</summary>
    public static readonly ImmutableArray<int>
        pollenupgradecost1 = [25, 50, 75, 100, 200, 300, 400, 500, 1000, 2000, 3000, 6000],
        pollenupgradecost2 = pollenupgradecost1,
        pollenupgradetime = [300, 900, 1800, 3600, 10800, 21600, 43200, 86400, 259200, 604800, 1209600, 2419200, 9999999];

    /// <summary>The wax chamber's upgrades: honey, pollen, seconds.</summary>
    public static readonly ImmutableArray<int>
        waxupgradecost1 = [25, 50, 75, 100, 200, 350, 500, 750, 1000, 2500, 5000, 8000],
        waxupgradecost3 = waxupgradecost1,
        waxupgradetime = pollenupgradetime;

    /// <summary>The propolis chamber's upgrades: pollen, wax, seconds.</summary>
    public static readonly ImmutableArray<int>
        propupgradecost3 = [10, 50, 75, 100, 200, 350, 500, 750, 1000, 2500, 5000, 8000],
        propupgradecost4 = propupgradecost3,
        propupgradetime = pollenupgradetime;

    /// <summary>How much each chamber stores.</summary>
    public static readonly ImmutableArray<int>
        honeymaxammount = [0, 50, 100, 200, 300, 500, 1000, 1500, 2000, 3000, 4000, 5000, 9999],
        nectarmaxammount = honeymaxammount,
        pollenmaxammount = honeymaxammount,
        waxmaxammount = honeymaxammount,
        propmaxammount = honeymaxammount;

    /// <summary>The most workers, by the honey chamber's level.</summary>
    public static readonly ImmutableArray<int> maxbeelimit = [0, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60];

    /// <summary>A guard bee's hit points, by the brood chamber's level.</summary>
    public static readonly ImmutableArray<int> guardshp = [4, 4, 6, 8, 10, 12, 14, 16, 18, 20, 22, 24, 26, 28, 30];

    /// <summary>The loads that a new nectar or pollen flower holds, by the level of that material's chamber.</summary>
    public static readonly ImmutableArray<int>
        nectarsourceamm = [200, 200, 250, 300, 310, 320, 330, 340, 350, 360, 370, 380, 400],
        pollensourceamm = [80, 80, 100, 120, 140, 160, 180, 200, 220, 240, 260, 280, 300];

    /// <summary>Seconds to raise a chamber from <paramref name="level"/> to the next.</summary>
    public static int UpgradeTime(Chamber chamber, int level) => chamber switch
    {
        Chamber.Brood => broodupgradetime[level],
        Chamber.Nectar => nectarupgradetime[level],
        Chamber.Honey => honeyupgradetime[level],
        Chamber.Pollen => pollenupgradetime[level],
        Chamber.Wax => waxupgradetime[level],
        Chamber.Propolis => propupgradetime[level],
        _ => throw new ArgumentOutOfRangeException(nameof(chamber)),
    };

    /// <summary>The one or two prices of raising a chamber from <paramref name="level"/>, which is below the highest.</summary>
    public static ImmutableArray<Price> UpgradeCost(Chamber chamber, int level) => chamber switch
    {
        Chamber.Brood => [new(Counter.Pollen, broodupgradecost3[level]), new(Counter.Propolis, broodupgradecost5[level])],
        Chamber.Nectar => [new(Counter.Honey, nectarupgradecost1[level])],
        Chamber.Honey => [new(Counter.Nectar, honeyupgradecost2[level])],
        Chamber.Pollen => [new(Counter.Honey, pollenupgradecost1[level]), new(Counter.Nectar, pollenupgradecost2[level])],
        Chamber.Wax => [new(Counter.Honey, waxupgradecost1[level]), new(Counter.Pollen, waxupgradecost3[level])],
        Chamber.Propolis => [new(Counter.Pollen, propupgradecost3[level]), new(Counter.Wax, propupgradecost4[level])],
        _ => throw new ArgumentOutOfRangeException(nameof(chamber)),
    };
}
