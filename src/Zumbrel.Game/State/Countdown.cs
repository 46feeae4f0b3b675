namespace Zumbrel.Game.State;

/// <summary>
/// A countdown, held in one place: when it began on its owner's clock and how long it lasts, and the clock second that the save
/// tree keeps for it. A chamber's upgrade runs on game time; a breeding queue's hatch on the seconds that the queue has counted.
/// </summary>
public sealed class Countdown
{
    /// <summary>The owner's clock at its start. Doubles: a float stops counting sixtieths after six days.</summary>
    public double Start;

    /// <summary>Its full length in seconds; 0 when a chamber's does not run.</summary>
    public float Length;

    /// <summary>The clock second that its save is reckoned from; 0 when that is not known.</summary>
    public long Second;

    public bool Running => Length > 0;

    public double Elapsed(double now) => now - Start;

    public double Left(double now) => Length - (now - Start);

    /// <summary>Starts it, or takes it up again as if it had already run for a while.</summary>
    public void Begin(double now, float length, double elapsed = 0) => (Start, Length) = (now - elapsed, length);

    /// <summary>Moves its start so that it has run for as long as given.</summary>
    public void RunFor(double now, double elapsed) => Start = now - elapsed;

    /// <summary>The owner's clock starts again from 0 at a new saved second: the start keeps its place before that second.</summary>
    public void Rebase(double now, long second) => (Start, Second) = (Start - now, second);

    public void Clear() => (Start, Length, Second) = (0, 0, 0);
}
