namespace Zumbrel.Testing.Monkey;

/// <summary>
/// Random play from a seed, on young colonies and fully grown ones by turns, with restarts, sleeps, new server days and lost
/// connections, checked all the while. Each colony is a new account in a world of its own.
/// </summary>
public static class MonkeyRun
{
    /// <summary>Game minutes played on one colony before the next takes over.</summary>
    const double ColonyMinutes = 100;

    /// <summary>Plays for <paramref name="minutes"/> of game time, and tells each fault as it is found.</summary>
    /// <param name="meddle">Called before each action and before a grown colony's first restart, to plant a fault that the run must find.</param>
    public static FaultBook Play(int seed, double minutes, Action<string> tell, Action<TestGame>? meddle = null)
    {
        var faults = new FaultBook(seed, tell);
        int colonies = 2 * Math.Max(1, (int)Math.Ceiling(minutes / (2 * ColonyMinutes)));
        double played = 0;
        for (int colony = 0; colony < colonies; colony++)
        {
            bool grown = colony % 2 == 1;
            double share = (minutes - played) / (colonies - colony);
            using var spree = new Spree(seed * 1000 + colony, grown, faults, played) { Meddle = meddle };
            played += spree.Play(share);
        }

        return faults;
    }
}
