namespace Zumbrel.Game.State;

/// <summary>How seldom a creature is met. It decides which saps it carries and which pheromones attract it.</summary>
public enum Rarity
{
    None,
    Common,
    Uncommon,
    Rare,
}

public static class Rarities
{
    extension(CreatureType type)
    {
        public Rarity Rarity => type switch
        {
            CreatureType.CrabSpider or CreatureType.Hummingbird => Rarity.Common,
            CreatureType.BeeEater or CreatureType.Beewolf => Rarity.Uncommon,
            CreatureType.Hornet => Rarity.Rare,
            _ => Rarity.None,
        };
    }

    extension(Rarity rarity)
    {
        /// <summary>The three sap kinds of its flowers: the first three for common creatures, the next three for uncommon ones, and so on.</summary>
        public (FlowerKind First, FlowerKind Last) Saps => rarity == Rarity.None
            ? (FlowerKind.Rose, FlowerKind.Rose)
            : ((FlowerKind)(3 * (int)rarity - 2), (FlowerKind)(3 * (int)rarity));
    }
}
