/*
 * Records the object's world positions with their times, oldest first, as the hook calls Advance
 * each step, and draws a quad between neighbouring points, turned local at drawing so that the
 * ribbon stays behind as the object moves.
 */
namespace Zumbrel.Engine.Drawing;

/// <summary>A ribbon along where the object has just been, tapering to nothing.</summary>
public sealed class Trail : SceneObject
{
    readonly List<(Vector2 Point, float Time)> points = [];
    float now;

    /// <summary>
    /// Hook time restarts at zero on each activation, so points kept from before would carry times
    /// ahead of now.
    /// </summary>
    public Trail() => Behaviours.Add(new Hooks { Disabled = _ => points.Clear(), Update = (_, seconds) => Advance(seconds) });

    public float Width { get; init; } = 0.2f;

    /// <summary>Real seconds for which a point stays.</summary>
    public float Lasts { get; init; } = 0.25f;

    protected internal override void Draw(Painter painter)
    {
        for (int i = 1; i < points.Count; i++)
        {
            Vector2 from = ToLocal(points[i - 1].Point), to = ToLocal(points[i].Point), fromSide = Side(i - 1), toSide = Side(i);
            painter.Solid(new(from - fromSide, to - toSide, to + toSide, from + fromSide), Color.White);
        }
    }

    Vector2 Side(int index)
    {
        var along = ToLocal(points[Math.Min(index + 1, points.Count - 1)].Point) - ToLocal(points[Math.Max(index - 1, 0)].Point);
        // Half the width, shrinking with age: 0.2 wide at 0.125 of 0.25 seconds gives 0.1 * 0.5 =
        // 0.05 to each side.
        return Geometry.Heading(along.Angle() + 90) * (Width / 2 * (1 - (now - points[index].Time) / Lasts));
    }

    void Advance(float seconds)
    {
        now = seconds;
        while (points.Count > 0 && now - points[0].Time > Lasts)
            points.RemoveAt(0);
        if (points.Count == 0 || points[^1].Point != WorldPosition)
            points.Add((WorldPosition, now));
    }
}
