namespace Zumbrel.Backend.Access;

/// <summary>A path in which "*" is any one key, "a|b" either of two, and a closing "**" the place reached and all under it.</summary>
internal sealed class PathPattern
{
    readonly string[][] choices;

    public PathPattern(string text)
    {
        CoversSubtree = text.EndsWith("/**", StringComparison.Ordinal);
        choices = [.. text.Split('/').SkipLast(CoversSubtree ? 1 : 0).Select(segment => segment == "*" ? [] : segment.Split('|'))];
    }

    public bool CoversSubtree { get; }

    public bool Matches(ReadOnlySpan<string> keys)
    {
        if (keys.Length < choices.Length || (keys.Length > choices.Length && !CoversSubtree))
            return false;

        for (int i = 0; i < choices.Length; i++)
        {
            if (choices[i].Length > 0 && !choices[i].Contains(keys[i]))
                return false;
        }
        return true;
    }
}
