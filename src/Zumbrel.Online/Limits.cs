namespace Zumbrel.Online;

/// <summary>How much the services take. Lengths and sizes count characters.</summary>
public static class Limits
{
    public const int KeyLength = 128;
    public const int PathLength = 512;
    public const int Depth = 16;
    public const int ValueLength = 64 * 1024;

    /// <summary>One player's save tree, one room, one leaderboard entry.</summary>
    public const int RecordSize = 1024 * 1024;

    /// <summary>The values in a player's read of a whole collection, and the entries in a query's answer.</summary>
    public const int ReadCount = 10_000;
    public const int StepOperations = 2000;
    public const int StepSize = 512 * 1024;
    public const int MessageBytes = 4 * 1024 * 1024;
    public const int Listeners = 64;

    /// <summary>Unanswered steps that a client sends ahead. A client that sends more is flooding, and is dropped.</summary>
    public const int StepsInFlight = 16;

    /// <summary>What may wait to be sent to one client before it counts as stalled, and is dropped.</summary>
    public const int Backlog = 4 * 1024 * 1024;

    /// <summary>The bytes of changes that returning listeners are told one by one. Past that they get the current value.</summary>
    public const int ReplayBytes = 1024 * 1024;

    /// <summary>How long a read or a sign-in waits for a connection.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>After a longer absence a listener gets the current value in place of every change.</summary>
    public static readonly TimeSpan CatchUp = TimeSpan.FromMinutes(10);
}
