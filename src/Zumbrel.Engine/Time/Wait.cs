namespace Zumbrel.Engine;

/// <summary>What a sequence yields to pause.</summary>
public readonly struct Wait
{
    public static Wait NextStep => default;

    internal double Length { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(double seconds) => new() { Length = seconds };

    public static Wait RealSeconds(double seconds) => new() { Length = seconds, IsReal = true };

    /// <summary>Goes on in the first step, this one included, in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end, as a part of this sequence.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}
