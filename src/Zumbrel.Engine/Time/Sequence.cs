namespace Zumbrel.Engine;

/// <summary>A running timed sequence of a behaviour.</summary>
public sealed class Sequence
{
    // Sums of sixtieths are not exact, and a wait of one second must still end on the sixtieth step.
    const double Tolerance = 1e-6;

    readonly Behaviour owner;
    readonly int generation;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double due;
    long pausedInStep;

    internal Sequence(Behaviour owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.Generation;
    }

    public bool IsRunning => steps is not null && generation == owner.Generation;

    public void Stop() => steps = null;

    internal bool IsDue(Clock clock) => pausedInStep != clock.Steps && (wait.Condition?.Invoke() ?? Now(clock) >= due - Tolerance);

    /// <summary>Runs on to the next wait.</summary>
    internal void Resume(Clock clock)
    {
        // A repeated wait carries what the last one overran, so that many short waits add up to their sum.
        double overrun = wait.Length > 0 ? Math.Clamp(Now(clock) - due, 0, Clock.Step) : 0;
        while (IsRunning)
        {
            var current = steps!;
            bool paused = current.MoveNext();
            if (!IsRunning)
                return;

            if (!paused)
            {
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (current.Current.Inner is { } inner)
            {
                (callers ??= []).Push(current);
                steps = inner;
            }
            else if (current.Current.Condition?.Invoke() != true)
            {
                wait = current.Current;
                due = Now(clock) + wait.Length - overrun;
                pausedInStep = clock.Steps;
                return;
            }
        }
    }

    double Now(Clock clock) => wait.IsReal ? clock.Real : clock.Game;
}
