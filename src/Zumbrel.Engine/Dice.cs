namespace Zumbrel.Engine;

/// <summary>A seeded source of chances: the same seed gives the same draws on every machine.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="maxExclusive"/>.</summary>
    public int Next(int min, int maxExclusive) => random.Next(min, maxExclusive);

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public Vector2 Inside(Rect area) => new(Between(area.Min.X, area.Max.X), Between(area.Min.Y, area.Max.Y));

    public Vector2 InsideCircle(float radius) => Geometry.Heading(Between(0, 360)) * radius * MathF.Sqrt(Between(0, 1));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Next(0, choices.Count)];
}
