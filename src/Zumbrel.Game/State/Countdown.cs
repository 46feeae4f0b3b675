namespace Zumbrel.Game.State;

/// <summary>
/// A countdown, held once: the moment of a clock of the game at which it began, and its length. Where it stands is the clock's
/// time since then, so nothing counts it up; a resync or a gem finish only moves its start.
/// </summary>
public sealed class Countdown
{
    /// <summary>Seconds of the clock at its start; none while it does not run. Doubles: a float stops counting sixtieths after six days.</summary>
    double? start;

    /// <summary>Its whole length in seconds; 0 while it does not run.</summary>
    public double Length { get; private set; }

    /// <summary>The server clock's second at which it started, as the save holds it; 0 when that is not known.</summary>
    public long StartSecond { get; set; }

    /// <summary>The map loader brought it back, and the window has not yet taken it up.</summary>
    public bool Resumed { get; set; }

    public bool Running => start is not null;

    /// <summary>Starts it, or brings it back <paramref name="elapsed"/> seconds along.</summary>
    public void Begin(double now, double length, double elapsed = 0) => (start, Length) = (now - elapsed, length);

    /// <summary>The seconds it has counted, at a moment of its clock.</summary>
    public double Elapsed(double now) => start is { } began ? now - began : 0;

    public double Left(double now) => Math.Max(0, Length - Elapsed(now));

    /// <summary>Puts it where <paramref name="elapsed"/> seconds have been counted.</summary>
    public void MoveTo(double now, double elapsed)
    {
        if (Running)
            start = now - elapsed;
    }

    public void Stop() => (start, Length, StartSecond, Resumed) = (null, 0, 0, false);
}
