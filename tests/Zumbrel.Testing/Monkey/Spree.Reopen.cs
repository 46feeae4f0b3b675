namespace Zumbrel.Testing.Monkey;

// Closing the game and starting it again: what was saved at the close must be what the next start reads back.
sealed partial class Spree
{
    /// <summary>What each line of a fingerprint holds, to name the one that differs.</summary>
    static readonly string[] Lines =
        ["counters", "chambers", "inventory", "creatures", "tutorial, nickname and gems spent", "quests", "perks",
            "sap multiplier and guard limit", "statistics", "skins and calendars", "behaviours"];

    /// <summary>
    /// Closes the game with its window's button and starts it again after a time. If it was closed in the colony and online, the
    /// state read back must equal the state saved, field by field, as it stands once read and before the colony catches up on the
    /// time away.
    /// </summary>
    void Reopen(TimeSpan gap)
    {
        if (!game.IsRunning)
            return;

        faults.Count("restarts");
        bool saves = Saves();
        game.Close();
        Compare(saves ? FilledState.Fingerprint(game.Puntos) : null, StartAgain(gap));
    }

    /// <summary>The game has ended by itself, as Save &amp; Exit ends it: its player starts it again, and what it saved must read back.</summary>
    void Reopen()
    {
        faults.Count("quits");
        Compare(Saves() ? FilledState.Fingerprint(game.Puntos) : null, StartAgain(TimeSpan.FromSeconds(dice.Between(1, 30))));
    }

    /// <summary>
    /// Whether an end just now leaves a full save behind: in the colony, once it has loaded, and online. A load that failed saves
    /// nothing more in its visit, as what it holds may be less than what is stored; the next start reads the older save.
    /// </summary>
    bool Saves() =>
        linkBack is null && game.Scene.Name == SceneNames.Main
        && game.Scene.Find<Game.Services.PopulateMap>() is { Loaded: true, Failed: false };

    void Compare(string? saved, string? read)
    {
        if (saved is null || read is null)
            return;

        faults.Count("saves read back");
        if (saved != read)
            faults.Note("read back", $"after a restart {Difference(saved, read)}");
    }

    /// <summary>Starts the game again after a time, as a player whose sign-in is remembered would.</summary>
    /// <returns>The state as read at the start, if the start reached the colony through the loading scene.</returns>
    string? StartAgain(TimeSpan gap)
    {
        if (linkBack is not null)
        {
            game.Account.Link.Restore();
            linkBack = null;
        }

        game.Relaunch(gap);
        skipped += gap;
        watch.Reset();
        faults.Forget();
        game.Enter(SceneNames.Login);

        string? read = null;
        for (int step = 0; step < 60 * Clock.StepsPerSecond && game.IsRunning && game.Scene.Name != SceneNames.Main; step++)
        {
            Step();
            if (game.Scene.Name == SceneNames.WelcomeLoading && game.Puntos.gems is not null)
                read = FilledState.Fingerprint(game.Puntos);
        }

        return game.Scene.Name == SceneNames.Main ? read : null;
    }

    static string Difference(string saved, string read)
    {
        string[] before = saved.Split('\n'), after = read.Split('\n');
        var differing = Enumerable.Range(0, Math.Min(before.Length, after.Length)).Where(line => before[line] != after[line]);
        return string.Join("; ", differing.Select(line => $"the {Lines[line]} differ: {Tokens(line, before[line], after[line])}"));
    }

    /// <summary>The words of a line that differ, as saved and as read back, each by its place or, for a counter, its name.</summary>
    static string Tokens(int line, string saved, string read)
    {
        string[] before = saved.Split(' '), after = read.Split(' ');
        if (before.Length != after.Length)
            return $"saved as \"{saved}\", read back as \"{read}\"";

        var counters = Enum.GetValues<Counter>().Where(counter => counter != Counter.Rating).ToArray();
        return string.Join(", ", Enumerable.Range(0, before.Length).Where(word => before[word] != after[word]).Take(8)
            .Select(word => $"{(line == 0 ? counters[word].ToString() : $"#{word}")} saved {before[word]}, read {after[word]}"));
    }
}
