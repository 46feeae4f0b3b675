/*
 * Builds eight new entries on each call from fixed number rows and the texts Lang gives at that
 * moment, so entries already built keep their old language.
 */
using System.Collections.Immutable;

namespace Zumbrel.Game.State;

/// <summary>The eight perks.</summary>
public static class PerkCatalogue
{
    /// <summary>
    /// One row shared by all eight perks, so an edit reprices every one; its eleven numbers match
    /// the length of each value row.
    /// </summary>
    static readonly ImmutableArray<int> Prices = [1, 1, 100, 250, 500, 750, 1000, 2500, 5000, 7500, 9900];
    /// <summary>
    /// Shared by perks 1, 3 and 4, the three speeds; index 2 pairs a bonus of 10 with price 100.
    /// </summary>
    static readonly ImmutableArray<float> SpeedBonus = [0, 0, 10, 15, 20, 25, 30, 35, 40, 45, 50];

    /// <summary>Every perk at level 1, in the order of <see cref="Perk"/> and in the present language.</summary>
    public static Upgrades[] Build(Lang lang) =>
    [
        new(lang.pt0, [3, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12], "+", Prices, "%", lang.p0),
        new(lang.pt1, SpeedBonus, "+", Prices, "%", lang.p1),
        new(lang.pt2, [5, 5, 6, 7, 8, 10, 12, 14, 16, 18, 20], "x", Prices, "", lang.p2),
        new(lang.pt3, SpeedBonus, "+", Prices, "%", lang.p3),
        new(lang.pt4, SpeedBonus, "+", Prices, "%", lang.p4),
        new(lang.pt5, [10, 10, 12, 13, 14, 15, 16, 17, 18, 19, 20], "x", Prices, "", lang.p5),
        new(lang.pt6, [5, 5, 6, 7, 8, 10, 12, 14, 16, 18, 20], "", Prices, "%", lang.p6),
        new(lang.pt7, [5, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50], "", Prices, "%", lang.p7),
    ];
}
