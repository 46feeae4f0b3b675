namespace Zumbrel.Backend.Access;

/// <summary>What one battle writes into the records of the player it was fought against: a rating moved, a shield, a mark.</summary>
internal static class BattleWrites
{
    /// <summary>The most that one battle moves a rating: a live battle doubles the largest change of 30.</summary>
    public const int Reach = 60;

    /// <summary>How far a clock second that a battle writes may be from the server's.</summary>
    static readonly TimeSpan ClockSlack = TimeSpan.FromHours(1);

    /// <summary>The game counts its clock seconds, which it stores, from 1900, one second ahead of the server's timestamps.</summary>
    const long GameClockOffset = 2_208_988_801;

    /// <summary>A rating is a whole number that the game reads as an int.</summary>
    public static bool Rating(TreeNode? value) => Int(value) is not null;

    /// <summary>An integer rating, moved to another by no more than one battle does.</summary>
    public static bool MovedByBattle(WriteAttempt write) =>
        (Int(write.Before), Int(write.After)) is ({ } before, { } after) && Math.Abs((long)after - before) <= Reach;

    /// <summary>A clock second near the server's, or 0 for none.</summary>
    public static bool NowOrNever(WriteAttempt write) =>
        write.After?.Number is { } second && (second == 0 || Math.Abs(second - GameClock(write)) <= ClockSlack.TotalSeconds);

    /// <summary>The owner's saves and online marks always write the entry's last-online second.</summary>
    public static bool MadeByOwner(WriteAttempt write) => write.ScopeBefore?["log"] is not null;

    /// <summary>The server's time as the game's clock second.</summary>
    public static long GameClock(WriteAttempt write) => write.Now.ToUnixTimeSeconds() + GameClockOffset;

    public static int? Int(TreeNode? value) => value?.Number is { } number and >= int.MinValue and <= int.MaxValue ? (int)number : null;
}
