/*
 * Maps a perk to its icon, with Sting for any value not listed. The perk screen casts an index of
 * Puntos.mejoras to Perk, so both must keep the same order.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>The picture of each perk.</summary>
public static class PerkLooks
{
    public static Sprite Picture(Perk perk) => perk switch
    {
        Perk.SapChance => Art.Saps.Sunflower,
        Perk.WorkerSpeed => Art.Icons.Worker,
        Perk.EscortSize => Art.Icons.Recruit,
        Perk.PlayerSpeed => Art.Icons.Gust,
        Perk.GuardSpeed => Art.Icons.Bolt,
        Perk.MaxGuards => Art.Icons.Guard,
        Perk.CriticalChance => Art.Icons.Star,
        _ => Art.Icons.Sting,
    };
}
