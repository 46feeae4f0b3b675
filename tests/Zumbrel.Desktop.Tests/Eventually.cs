using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zumbrel.Desktop.Tests;

static class Eventually
{
    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        True(condition, () => Thread.Sleep(50), what);

    /// <summary>Tries something again and again until a condition holds, as a player does whose clicks came too early.</summary>
    public static void True(Func<bool> condition, Action attempt, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); attempt())
            Assert.True(waiting.Elapsed < TimeSpan.FromMinutes(2), $"It never came true that {what}");
    }
}
