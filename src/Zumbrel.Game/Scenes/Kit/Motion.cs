namespace Zumbrel.Game.Scenes.Kit;

/// <summary>Small motions to put among an object's behaviours. They run in real time.</summary>
static class Motion
{
    const float PopSeconds = 0.22f;

    /// <summary>Springs open each time it appears.</summary>
    public static Hooks Pop() => new()
    {
        Enabled = target => target.Zoom = PopZoom(0),
        Update = (target, age) => target.Zoom = PopZoom(age / PopSeconds),
    };

    public static Hooks FadeIn() => new()
    {
        Enabled = target => target.Alpha = 0,
        Update = (target, age) => target.Alpha = Ease.Out.At(age / PopSeconds),
    };

    /// <summary>Floats up and down about its anchor.</summary>
    public static Hooks Bob(float height = 4, float period = 1.2f) =>
        new() { Update = (target, age) => target.Y = height * Wave(age, period) };

    public static Hooks Pulse(float swell = 0.08f, float period = 1) =>
        new() { Update = (target, age) => target.Zoom = 1 + swell * Wave(age, period) };

    public static Hooks Spin(float degreesPerSecond) => new() { Update = (target, age) => target.Rotation = degreesPerSecond * age % 360 };

    static float Wave(float age, float period) => MathF.Sin(MathF.Tau * age / period);

    static float PopZoom(float t) =>
        t < 0.6f ? float.Lerp(0.85f, 1.04f, Ease.Out.At(t / 0.6f)) : float.Lerp(1.04f, 1, Ease.InOut.At((t - 0.6f) / 0.4f));
}
