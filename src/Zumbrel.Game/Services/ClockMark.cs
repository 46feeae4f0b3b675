namespace Zumbrel.Game.Services;

/// <summary>
/// When a request to the server went out, in real time and in steps. Real time runs on through a sleep of the computer and steps do
/// not, so the two tell whether the computer has slept since: an answer asked for before a sleep is stale.
/// </summary>
public readonly record struct ClockMark(double Real, long Steps)
{
    /// <summary>A longer gap between two steps than this is a sleep, not a slow server.</summary>
    const double LongestStall = 1;

    public static ClockMark Now(Clock clock) => new(clock.Real, clock.Steps);

    public bool Slept(Clock clock) => clock.Real - Real - (clock.Steps - Steps) * (double)Clock.RealDelta > LongestStall;

    /// <summary>Steps taken since, in seconds: real time without the sleeps.</summary>
    public double Awake(Clock clock) => (clock.Steps - Steps) * (double)Clock.RealDelta;
}
