using System.Globalization;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>A wait running down on a label in game time, which is rewritten only when a whole second has passed.</summary>
sealed class HudCountdown(Label label, string format)
{
    readonly Countdown wait = new();
    long shown;

    public bool IsRunning { get; private set; }

    /// <summary>Counts what remains of a wait that began at a clock second; 0 stands for never.</summary>
    public void Start(long began, int length, long now, double clock)
    {
        long remaining = began + length - now;
        if (remaining <= 1 || began == 0)
            return;

        wait.Begin(clock, length, elapsed: now - began);
        (shown, IsRunning) = (-1, true);
    }

    public void Stop(string text) => (IsRunning, label.Text) = (false, text);

    /// <summary>Shows what is left at the game clock given; tells whether it has just run out.</summary>
    public bool Advance(double clock)
    {
        if (!IsRunning)
            return false;

        double left = wait.Left(clock);
        if (shown != (long)left)
        {
            shown = (long)left;
            var span = TimeSpan.FromSeconds(shown);
            label.Text = string.Format(CultureInfo.InvariantCulture, format, span.Hours, span.Minutes, span.Seconds);
        }

        return left <= 0;
    }
}
