namespace Zumbrel.Engine;

/// <summary>Game time obeys the time scale and skips a sleep; real time does neither.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The real seconds that one step lasts.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    internal const double Step = 1.0 / StepsPerSecond;

    // Doubles: a float stops counting sixtieths after six days.
    public double Game { get; private set; }
    public double Real { get; private set; }

    public long Steps { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>The game seconds that this step lasts.</summary>
    public float Delta { get; private set; }

    internal void Tick()
    {
        Steps++;
        Delta = RealDelta * TimeScale;
        Real += Step;
        Game += Step * TimeScale;
    }

    internal void Skip(TimeSpan gap) => Real += gap.TotalSeconds;
}
