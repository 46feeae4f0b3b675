using System.Globalization;

namespace Zumbrel.Game.Interface;

/// <summary>Seconds running down on a label, which is rewritten only when a whole second has passed.</summary>
sealed class HudCountdown(Label label, string format)
{
    double left;
    long shown;

    public bool IsRunning { get; private set; }

    /// <summary>Counts what remains of a wait that began at a clock second; 0 stands for never.</summary>
    public void Start(long began, int length, long now)
    {
        long remaining = began + length - now;
        if (remaining > 1 && began != 0)
            (left, shown, IsRunning) = (remaining, -1, true);
    }

    public void Stop(string text) => (IsRunning, label.Text) = (false, text);

    /// <summary>Tells whether it has just run out.</summary>
    public bool Advance(float seconds)
    {
        if (!IsRunning)
            return false;

        left -= seconds;
        if (shown != (long)left)
        {
            shown = (long)left;
            var span = TimeSpan.FromSeconds(shown);
            label.Text = string.Format(CultureInfo.InvariantCulture, format, span.Hours, span.Minutes, span.Seconds);
        }

        return left <= 0;
    }
}
