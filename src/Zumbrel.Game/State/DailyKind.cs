namespace Zumbrel.Game.State;

/// <summary>The eight kinds of daily quest, four of which are drawn each day.</summary>
public enum DailyKind
{
    DefeatCreatures,
    WinBattles,
    WatchAds,
    GrowFlowers,
    DefeatWasps,
    Craft,
    Forage,
    ConquerNest,
}
