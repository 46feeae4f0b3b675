using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zumbrel.Desktop.Tests;

static class Eventually
{
    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waiting.Elapsed < TimeSpan.FromMinutes(2), $"It never came true that {what}");
    }
}
