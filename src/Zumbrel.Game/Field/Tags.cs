namespace Zumbrel.Game.Field;

/// <summary>What an object on the map is. The pool finds its copies by these, and units find each other.</summary>
public static class Tags
{
    // The player's bees. An escorting guard is GuardArmy, and any of them is Dead while it dies.
    public const string Player = "Player", Worker = "Worker", Guard = "Guard", GuardArmy = "GuardArmy", Dead = "Dead";

    // Enemies. Any of them is DeadWasp while it dies.
    public const string Wasp = "Wasp", Bumble = "Bumble", Creature = "Creature", DeadWasp = "DeadWasp";
    public const string RedWorker = "RedWorker", RedGuard = "RedGuard", RedQueen = "RedQueen";

    // Labels, bars and effects.
    public const string PlusCont = "PlusCont", EnemyHP = "EnemyHP", PlayerHP = "PlayerHP";
    public const string PlayerShooter = "PlayerShooter", FxTemporaire = "FxTemporaire", Blue = "Blue";

    // Surfaces, which taps find and bees walk or fly over.
    public const string Terrain = "Terrain", Air = "Air", Flower = "Flower", WaterSource = "WaterSource", ResinSource = "ResinSource";
    public const string Drown = "Drown";

    // The loads that the player's bee carries in its mouth.
    public const string Nectar = "Nectar", Pollen = "Pollen", Water = "Water", Resin = "Resin";
}
