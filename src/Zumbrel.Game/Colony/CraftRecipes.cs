using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>The crafting slots' numbering and the recipes that turn two saps into a seed or a pheromone.</summary>
public static class CraftRecipes
{
    public const int Honey = 1, Nectar = 2, Pollen = 3, Wax = 4, FirstSap = 11, LastSap = 19;

    /// <summary>Seed mode, paid in pollen; pheromone mode, paid in wax.</summary>
    public const int SeedMode = 0, PheromoneMode = 1;

    /// <summary>The first pheromone item: a pheromone's item is this plus its sap kind − 1.</summary>
    public const int FirstPheromone = 21;

    /// <summary>The six pairs of different saps that make something of their own, with the seed that they make.</summary>
    static readonly Dictionary<(int, int), int> Mixed = new()
    {
        [(11, 12)] = 4,
        [(11, 13)] = 5,
        [(12, 13)] = 6,
        [(14, 15)] = 7,
        [(15, 16)] = 8,
        [(14, 16)] = 9,
    };

    public static bool IsSap(int id) => id is >= FirstSap and <= LastSap;

    /// <summary>The counter that a slot's material is taken from.</summary>
    public static Counter Stock(int id) => id switch
    {
        Honey => Counter.Honey,
        Nectar => Counter.Nectar,
        Pollen => Counter.Pollen,
        Wax => Counter.Wax,
        _ => Counter.Sap1 + (id - FirstSap),
    };

    /// <summary>A pair of the first three flowers' saps, or one sap of them twice: these pheromones are common.</summary>
    public static bool IsCommonPair(int a, int b) => a == b && a <= 13;

    /// <summary>A seed or pheromone recipe of its own; the other sap pairs make nothing in seed mode, and a random common pheromone.</summary>
    public static bool IsRecipe(int a, int b) => a == b || Mixed.ContainsKey(Ordered(a, b));

    /// <summary>The item that two saps make in a mode: −1 for none. Any pair without a recipe makes a random common pheromone.</summary>
    public static int MixSap(int ida, int idb, int mode, Func<int, int> random)
    {
        if (ida == idb)
            return (mode == PheromoneMode ? 20 : 0) + ida - 10;
        if (Mixed.TryGetValue(Ordered(ida, idb), out int seed))
            return mode == PheromoneMode ? seed + 20 : seed;
        return mode == PheromoneMode ? FirstPheromone + random(3) : -1;
    }

    static (int, int) Ordered(int a, int b) => a < b ? (a, b) : (b, a);
}
