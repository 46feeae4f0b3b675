namespace Zumbrel.Testing.Monkey;

/// <summary>The faults that a random run has found, each told once a run of the game however long it lasts.</summary>
public sealed class FaultBook(int seed, Action<string> tell)
{
    readonly HashSet<string> told = [];

    public int Faults { get; private set; }

    /// <summary>How often each kind of thing happened in the run: actions, restarts, sleeps, new days, cuts, save checks, scenes entered.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    public void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    /// <summary>Where in the run the faults are found: the game minutes played so far and the colony being played.</summary>
    public Func<string> Where { get; set; } = () => "";

    /// <summary>Notes a fault, unless one of the same kind has been noted since the last <see cref="Forget"/>.</summary>
    public void Note(string kind, string what)
    {
        if (!told.Add(kind))
            return;

        Faults++;
        tell($"seed {seed} {Where()}: {what}");
    }

    /// <summary>A new run of the game: a fault that goes on can be told again.</summary>
    public void Forget() => told.Clear();
}
