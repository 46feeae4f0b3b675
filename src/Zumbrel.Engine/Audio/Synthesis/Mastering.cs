namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>Brings a mix to its stated loudness, or as near as it gets without clipping.</summary>
static class Mastering
{
    /// <summary>The highest peak allowed; the rest is headroom for the sounds that play at the same time.</summary>
    const double Ceiling = 0.7;

    /// <summary>The ear judges loudness over about a tenth of a second.</summary>
    const int Window = Pcm.SampleRate / 10;

    public static Pcm ToPcm(float[][] channels, int frames, double loudness)
    {
        double wanted = Math.Pow(10, loudness / 20);
        double gain = short.MaxValue * channels.Min(channel => GainFor(channel.AsSpan(0, frames), wanted));
        short[] samples = new short[frames * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                samples[frame * channels.Length + channel] = (short)Math.Round(channels[channel][frame] * gain);
            }
        }

        return new Pcm(samples, channels.Length);
    }

    static double GainFor(ReadOnlySpan<float> samples, double wanted)
    {
        double peak = 0, energy = 0, mostEnergy = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double entering = samples[i], leaving = i < Window ? 0 : samples[i - Window];
            energy += entering * entering - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(entering));
        }

        return peak == 0 ? 1 : Math.Min(wanted / Math.Sqrt(mostEnergy / Window), Ceiling / peak);
    }
}
