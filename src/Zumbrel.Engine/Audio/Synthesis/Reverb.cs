namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>A warm hall: damped echoes side by side, then smeared until no single one is heard.</summary>
static class Reverb
{
    /// <summary>How long the hall takes to fall by 60 decibels.</summary>
    public const double Seconds = 1.7;

    const float Brightness = 0.45f;
    const float Smearing = 0.6f;
    const float WetLevel = 0.3f;

    /// <summary>Keeps a dying echo clear of the denormal numbers, on which processors crawl.</summary>
    const float Floor = 1e-12f;

    /// <summary>Each ear's delays differ by this many samples, which makes the hall wide.</summary>
    const int Spread = 46;

    // Primes, in samples, so that the echoes never line up into a ringing tone.
    static ReadOnlySpan<int> EchoDelays => [1259, 1433, 1601, 1789, 1997, 2203];
    static ReadOnlySpan<int> SmearDelays => [173, 389, 613];

    public static void Add(float[] samples, double amount, int channel)
    {
        float[] wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
        {
            Echo(samples, wet, delay + channel * Spread);
        }

        foreach (int delay in SmearDelays)
        {
            Smear(wet, delay + channel * Spread);
        }

        Mixer.Add(wet, samples, (float)amount * WetLevel);
    }

    static void Echo(float[] dry, float[] wet, int delay)
    {
        float feedback = (float)Math.Pow(0.001, delay / (Seconds * Pcm.SampleRate));
        float[] line = new float[delay];
        float damped = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 < delay ? at + 1 : 0)
        {
            damped += Brightness * (line[at] - damped);
            wet[i] += damped;
            line[at] = dry[i] + damped * feedback + Floor;
        }
    }

    /// <summary>An all-pass filter: it spreads a sound in time and leaves its colour alone.</summary>
    static void Smear(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 < delay ? at + 1 : 0)
        {
            float delayed = line[at];
            line[at] = samples[i] + delayed * Smearing;
            samples[i] = delayed - line[at] * Smearing;
        }
    }
}
