namespace Zumbrel.Game.State;

/// <summary>One creature: in the collection, on the map, or as a copy that fights a battle.</summary>
public sealed class Creatures(CreatureType type, int sap, int xp, int lv, int atk, int def, int hp, bool lineup)
{
    public readonly CreatureType type = type;

    /// <summary>The <see cref="FlowerKind"/> of its sap; in a battle copy, its full health.</summary>
    public int sap = sap;

    /// <summary>Pheromones fed since its last level; in a battle copy, its present health.</summary>
    public int xp = xp;

    /// <summary>Its level.</summary>
    public int lv = lv;

    /// <summary>Its individual attack, defence and health values, 0 to 15. For the guard bees in a battle: 0, their skin, their number.</summary>
    public int atk = atk, def = def, hp = hp;

    /// <summary>It is on the battle team; in a battle copy, it is still alive.</summary>
    public bool lineup = lineup;

    public string name = "";

    /// <summary>Its picture.</summary>
    public Sprite? spr;

    /// <summary>Its card, once drawn.</summary>
    public Button? bt;
}
