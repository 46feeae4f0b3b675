namespace Zumbrel.Desktop.Audio;

/// <summary>The volume of a voice as a loop swells in and as a stopped sound dies away.</summary>
static class Envelope
{
    /// <summary>Short enough to pass unnoticed, long enough that no step in the wave is heard.</summary>
    public const double FadeSeconds = 0.05;

    public static float Attack(float volume, double secondsPlayed) => volume * Fraction(secondsPlayed);

    public static float Release(float volume, double secondsStopped) => volume * (1 - Fraction(secondsStopped));

    static float Fraction(double seconds) => (float)Math.Clamp(seconds / FadeSeconds, 0, 1);
}
