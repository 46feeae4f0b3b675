using static Zumbrel.Backend.Access.BattleWrites;

namespace Zumbrel.Backend.Access;

/// <summary>
/// The report that an offline battle leaves its defender, <c>PendAttacks/&lt;clock second&gt;</c> with the attacker's name and new
/// rating and the defender's change. The defender's loader takes 25 at a time, and one that it cannot read stops it. Only a player
/// with a stored defence can be fought, and so be reported to.
/// </summary>
internal static class PendingAttack
{
    public const int Held = 25;

    /// <summary>A nickname field takes 16 characters, and each clash with another account's claim adds a "_".</summary>
    const int LongestName = 32;

    public static bool Allows(WriteAttempt write)
    {
        var (key, field) = (write.Path.InScope[1], write.Path.InScope[2]);
        var attacks = write.ScopeBefore?["PendAttacks"];
        if (write.ScopeBefore?["Def"] is null
            || !ulong.TryParse(key, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _)
            || (attacks?[key] is null && attacks?.Children.Length >= Held))
            return false;

        return field switch
        {
            "Enemy" => write.After?.Text is { Length: <= LongestName },
            "Elo" => Rating(write.After),
            _ => Int(write.After) is >= -Reach and <= Reach,
        };
    }
}
