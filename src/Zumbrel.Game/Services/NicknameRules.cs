using System.Text.RegularExpressions;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Services;

/// <summary>What a nickname may be. Names are unique whatever their letter case, so a claim is keyed by the lower-case form.</summary>
public static partial class NicknameRules
{
    public const int MinLength = 3;

    /// <summary>What the name field takes.</summary>
    public const int MaxLength = 16;

    /// <summary>Removes every character that a nickname may not hold.</summary>
    public static string Filter(string text) => Outside().Replace(text, "");

    /// <summary>The key of the name's claim, and the text that the forbidden words are looked for in.</summary>
    public static string LowerCase(string nickname) => nickname.ToLowerInvariant();

    public static bool IsForbidden(string lowerCase) =>
        Puntos.prohibidos.Any(word => lowerCase.Contains(word, StringComparison.Ordinal));

    [GeneratedRegex("[^a-zA-Z0-9!_А-Яа-яäÄëËïÏöÖüÜÁáÉéÍíÓóÚúÑñçÇÃãÕõ]")]
    private static partial Regex Outside();
}
