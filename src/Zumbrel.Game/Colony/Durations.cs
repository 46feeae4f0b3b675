using System.Globalization;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>How the colony's windows write a length of time, and what gems finish one for.</summary>
public static class Durations
{
    /// <summary>The most gems that finishing anything costs.</summary>
    public const int MostGems = 15000;

    /// <summary>One gem for each started share of the time left, at least one and at most <see cref="MostGems"/>.</summary>
    public static int GemPrice(double secondsLeft, int secondsPerGem) =>
        (int)Math.Clamp(Math.Ceiling(Math.Max(0, secondsLeft) / secondsPerGem), 1, MostGems);

    /// <summary>The time that a step takes, in the language's own letters: "3d", "2d 03h", "3h", "15m", "1m 05s", "15s".</summary>
    public static string ReqTime(TimeSpan ts, Lang lang)
    {
        if (ts.TotalDays >= 1)
            return ts.Hours == 0 ? $"{ts.Days.ToText()}{lang.d}" : $"{ts.Days.ToText()}{lang.d} {Two(ts.Hours)}{lang.h}";
        if (ts.TotalHours >= 1)
            return ts.Minutes == 0 ? $"{ts.Hours.ToText()}{lang.h}" : $"{ts.Hours.ToText()}{lang.h} {Two(ts.Minutes)}{lang.m}";
        if (ts.TotalMinutes >= 1)
            return ts.Seconds == 0 ? $"{ts.Minutes.ToText()}{lang.m}" : $"{ts.Minutes.ToText()}{lang.m} {Two(ts.Seconds)}{lang.s}";
        return $"{ts.Seconds.ToText()}{lang.s}";
    }

    /// <summary>The time left on a running countdown, in fixed letters: "1d 02h 03m 04s", "02h 03m 04s", "03m 04s".</summary>
    public static string Countdown(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        string clock = $"{Two(left.Minutes)}m {Two(left.Seconds)}s";
        if (left.TotalHours >= 1)
            clock = $"{Two(left.Hours)}h {clock}";
        return left.TotalDays >= 1 ? $"{left.Days.ToText()}d {clock}" : clock;
    }

    /// <summary>A queue's time left: "45s", or "1m 15s" from a minute on.</summary>
    public static string QueueTime(int seconds, Lang lang) =>
        seconds < 60 ? $"{seconds.ToText()}{lang.s}" : $"{(seconds / 60).ToText()}{lang.m} {Two(seconds % 60)}{lang.s}";

    static string Two(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
