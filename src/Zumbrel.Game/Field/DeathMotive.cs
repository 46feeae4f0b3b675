namespace Zumbrel.Game.Field;

/// <summary>What the player's bee died of.</summary>
public enum DeathMotive
{
    Wasp = 1,
    Drowned,
    Creature,

    /// <summary>A bumblebee or a red guard.</summary>
    Bees,
}
