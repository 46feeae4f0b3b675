using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>The eight kinds of daily quest: their texts and the range that each day's goal is drawn from.</summary>
static class DailyGoals
{
    public const int Reward = 20;

    public static string Text(this Lang lang, DailyKind kind) => kind switch
    {
        DailyKind.DefeatCreatures => lang.q5,
        DailyKind.WinBattles => lang.q6,
        DailyKind.WatchAds => lang.d2,
        DailyKind.GrowFlowers => lang.d3,
        DailyKind.DefeatWasps => lang.q7,
        DailyKind.Craft => lang.d1,
        DailyKind.Forage => lang.d0,
        _ => lang.conquerred,
    };

    /// <summary>The lowest and highest goal, both possible.</summary>
    public static (int Min, int Max) Range(DailyKind kind) => kind switch
    {
        DailyKind.DefeatCreatures or DailyKind.WinBattles => (2, 4),
        DailyKind.WatchAds => (5, 9),
        DailyKind.GrowFlowers => (2, 2),
        DailyKind.DefeatWasps => (5, 10),
        DailyKind.Craft => (2, 5),
        DailyKind.Forage => (100, 200),
        _ => (1, 1),
    };
}
