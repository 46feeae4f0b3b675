using System.Collections.Immutable;

namespace Zumbrel.Game.State;

/// <summary>The six chambers of the nest. The number is also the id of the chamber's notification.</summary>
public enum Chamber
{
    Brood,
    Nectar,
    Honey,
    Pollen,
    Wax,
    Propolis,
}

public static class Chambers
{
    /// <summary>The order in which the chambers are saved, read back, resumed and counted down; of two ending in one step, the first ends first.</summary>
    public static readonly ImmutableArray<Chamber> InOrder = [Chamber.Brood, Chamber.Honey, Chamber.Nectar, Chamber.Pollen, Chamber.Wax, Chamber.Propolis];
}
