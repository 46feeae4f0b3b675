namespace Zumbrel.Engine;

/// <summary>Angles are in degrees, anticlockwise from the x axis.</summary>
public static class Geometry
{
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float Angle(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>A step of at most <paramref name="distance"/>, which lands exactly on the goal when it reaches it.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 goal, float distance)
    {
        float left = Vector2.Distance(from, goal);
        return left <= distance || left == 0 ? goal : from + (goal - from) * (distance / left);
    }

    /// <summary>Turns a share of the shorter way round from one angle to another.</summary>
    public static float LerpAngle(float from, float to, float share) => from + MathF.IEEERemainder(to - from, 360) * Math.Clamp(share, 0, 1);

    /// <summary>A sine between -1 and 1 that repeats <paramref name="hertz"/> times a second.</summary>
    public static float Wave(float seconds, float hertz) => MathF.Sin(MathF.Tau * hertz * seconds);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>How much a transform enlarges, along the axis that it enlarges most.</summary>
    internal static float Magnification(this in Matrix3x2 matrix) =>
        MathF.Sqrt(Math.Max(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));
}
