using System.Collections.Immutable;

namespace Zumbrel.Game.State;

/// <summary>Which counter belongs to a flower, a chamber or a reward.</summary>
public static class Counters
{
    /// <summary>The five materials that chambers store.</summary>
    public static readonly ImmutableArray<Counter> Stocks = [Counter.Honey, Counter.Nectar, Counter.Pollen, Counter.Wax, Counter.Propolis];

    /// <summary>The nine saps in the order of their flowers.</summary>
    public static readonly ImmutableArray<Counter> Saps = [.. Enum.GetValues<FlowerKind>().Select(Sap)];

    public static Counter Sap(this FlowerKind kind) => Counter.Sap1 + (kind - FlowerKind.Rose);

    public static Counter ToCounter(this QuestReward reward) => reward switch
    {
        QuestReward.Honey => Counter.Honey,
        QuestReward.Nectar => Counter.Nectar,
        QuestReward.Pollen => Counter.Pollen,
        QuestReward.Wax => Counter.Wax,
        QuestReward.Gems => Counter.Gems,
        _ => throw new ArgumentOutOfRangeException(nameof(reward)),
    };

    /// <summary>The material that a chamber stores; none for the brood chamber.</summary>
    public static Counter? Stock(this Chamber chamber) => chamber switch
    {
        Chamber.Nectar => Counter.Nectar,
        Chamber.Honey => Counter.Honey,
        Chamber.Pollen => Counter.Pollen,
        Chamber.Wax => Counter.Wax,
        Chamber.Propolis => Counter.Propolis,
        _ => null,
    };
}
