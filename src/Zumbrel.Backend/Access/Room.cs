namespace Zumbrel.Backend.Access;

/// <summary>
/// A duel's room <c>Rooms/&lt;host&gt;</c>: each side's part under its id, the joiner's join message <c>op</c>, and the room clock;
/// and the host's search entry, which leads there. Once a joiner is in, nobody else may write in the room; before, anyone may take a
/// part, as a joiner does first.
/// </summary>
internal static class Room
{
    /// <summary>Far more than a side's heartbeat, messages and introduction take.</summary>
    public const int PartSize = 1024;

    /// <summary>A host that has not beaten for so long, by the server's clock, has gone. The game itself gives up after 30 s.</summary>
    const int SearchStaleSeconds = 20;

    /// <summary>The user id in a join message, whose fields are the nickname, the id and so on.</summary>
    public static string? Joiner(TreeNode? joinMessage) => joinMessage?.Text?.Split('_') is [_, var userId, ..] ? userId : null;

    public static bool OpenTo(WriteAttempt write) => write.ScopeBefore?["op"] is not { } op || Joiner(op) == write.UserId;

    /// <summary>A player with a part in the room, which no other has joined.</summary>
    public static bool Seated(WriteAttempt write) => write.ScopeBefore?[write.UserId] is not null && OpenTo(write);

    /// <summary>The room clock, which each side takes for the server's: only the server's own time stamp is stored there.</summary>
    public static bool ServerClock(TreeNode? value, WriteAttempt write) =>
        value is null || value.Number == write.Now.ToUnixTimeMilliseconds();

    public static bool Joins(WriteAttempt write) =>
        write.Before is null && Joiner(write.After) == write.UserId && write.After!.Size <= PartSize;

    public static bool OwnPart(WriteAttempt write) =>
        write.Path.InScope[0] == write.UserId
        && (write.Record == write.UserId || OpenTo(write))
        && (write.ScopeAfter?[write.UserId]?.Size ?? 0) <= PartSize;

    /// <summary>The player that a host's search entry led into its room.</summary>
    public static bool Joined(WriteAttempt write) =>
        Joiner(write.Tree.Get(new TreePath($"versus/Rooms/{write.Record}/op"))) == write.UserId;

    /// <summary>A search entry that the game cannot read, or whose host has stopped beating: any searcher clears it away.</summary>
    public static bool Abandoned(WriteAttempt write) => write.Before is not { } entry
        || entry["time"]?.Number is not { } time
        || entry["elo"]?.Number is null || entry["score"]?.Number is null || entry["skin"]?.Number is null || entry["nick"]?.Text is null
        || BattleWrites.GameClock(write) - time >= SearchStaleSeconds;
}
