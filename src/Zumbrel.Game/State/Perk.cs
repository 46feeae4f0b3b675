namespace Zumbrel.Game.State;

/// <summary>The eight perks. The number is the key under which the level is saved.</summary>
public enum Perk
{
    SapChance,
    WorkerSpeed,
    EscortSize,
    PlayerSpeed,
    GuardSpeed,
    MaxGuards,
    CriticalChance,
    CriticalDamage,
}
