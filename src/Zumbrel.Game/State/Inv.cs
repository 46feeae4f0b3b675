namespace Zumbrel.Game.State;

/// <summary>One entry of the inventory. An entry read from the save has no name or picture yet.</summary>
public sealed class Inv(int id, int amm, string name = "", Sprite? spr = null)
{
    /// <summary>The item: 1 to 9 are the flowers' seeds, 21 to 29 the pheromones.</summary>
    public readonly int id = id;

    /// <summary>How many are held.</summary>
    public int amm = amm;

    public readonly string name = name;

    /// <summary>Its picture.</summary>
    public readonly Sprite? spr = spr;
}
