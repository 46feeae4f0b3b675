/*
 * Renders a note in three steps: the pitch of each block, then the partials and the noise added
 * into one buffer, then the envelope over their sum. The result depends only on the three values
 * of the record, which lets Mixer use it as a cache key and mix the same samples in repeatedly.
 * Volume, pan and strength are therefore left to Mixer.
 */
namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>One note of one instrument, turned into samples.</summary>
readonly record struct Voice(Instrument Instrument, Pitch Pitch, double Seconds)
{
    /// <summary>Pitch and envelope move slowly, so they are worked out once for this many samples.</summary>
    const int Block = 32;

    const double BlockSeconds = (double)Block / Pcm.SampleRate;
    /// <summary>
    /// The time in which a bend shrinks to about 37 percent: a drum that starts 12 semitones sharp
    /// is still 4.4 sharp after it.
    /// </summary>
    const double BendSeconds = 0.018;
    const double HighestHertz = 16_000;
    const double Inaudible = 1e-4;

    public float[] Render()
    {
        // Rounded up to whole blocks, as the loops below fill nothing smaller. A note of 0.5
        // seconds with a release of 0.05 needs 24,255 samples and gets 758 blocks, or 24,256.
        double[] hertz = new double[(int)Math.Ceiling((Seconds + Instrument.Release) / BlockSeconds)];
        for (int block = 0; block < hertz.Length; block++)
        {
            hertz[block] = HertzAt(block * BlockSeconds);
        }

        float[] samples = new float[hertz.Length * Block];
        // Partials are judged by the highest pitch the note reaches, so that a slide cannot carry
        // one past the limit midway.
        double highest = hertz.Max();
        foreach (var partial in Instrument.Partials.Where(partial => partial.Ratio * highest < HighestHertz))
        {
            AddPartial(samples, hertz, partial);
        }

        if (Instrument.Noise is { } noise)
        {
            AddNoise(samples, hertz, noise);
        }

        ApplyEnvelope(samples);
        return samples;
    }

    /// <summary>
    /// Everything is summed in semitones before the conversion to hertz, so a slide covers equal
    /// musical intervals in equal times. It arrives at the note's written end and stays there
    /// through the release.
    /// </summary>
    double HertzAt(double time)
    {
        double slide = double.Lerp(Pitch.From, Pitch.To, Math.Min(time / Seconds, 1));
        return Pitch.Hertz(slide + Instrument.Vibrato.At(time) + Instrument.Bend * Math.Exp(-time / BendSeconds));
    }

    double LevelAt(double time)
    {
        double swell = Math.Sin(Math.PI / 2 * Math.Min(time / Instrument.Attack, 1));
        double fade = Math.Cos(Math.PI / 2 * Math.Clamp((time - Seconds) / Instrument.Release, 0, 1));
        // The waver runs from 0 to twice the depth and is halved, so the flute's depth of 0.12
        // moves the level between 0.88 and 1.
        return swell * fade * (1 - (Instrument.Tremolo.Depth + Instrument.Tremolo.At(time)) / 2);
    }

    /// <summary>A decaying sine is a point spiralling inwards: one complex multiplication a sample.</summary>
    static void AddPartial(float[] samples, double[] hertz, Partial partial)
    {
        double decay = DecayPerSample(partial.HalfLife);
        double x = partial.Level, y = 0;
        // The sum of both coordinates is never less than the point's distance from the centre, so
        // the loop stops only once the partial is below the threshold. The point carries over from
        // block to block, which keeps the wave unbroken when the pitch changes.
        for (int block = 0; block < hertz.Length && Math.Abs(x) + Math.Abs(y) > Inaudible; block++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz[block] * partial.Ratio / Pcm.SampleRate);
            for (int i = block * Block; i < (block + 1) * Block; i++)
            {
                samples[i] += (float)y;
                (x, y) = (decay * (x * cos - y * sin), decay * (x * sin + y * cos));
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass filter that follows the note's pitch.</summary>
    void AddNoise(float[] samples, double[] hertz, NoiseBand noise)
    {
        double decay = DecayPerSample(noise.HalfLife);
        double level = noise.Level, bandState = 0, lowState = 0;
        // Seeding from the pitch makes each rendering of the same note identical.
        uint random = (uint)Pitch.From;
        for (int block = 0; block < hertz.Length && level > Inaudible; block++)
        {
            // The tangent grows without bound towards half the sample rate, and the limit keeps
            // the cutoff well below that.
            double cutoff = Math.Tan(Math.PI * Math.Min(hertz[block] * noise.Ratio, HighestHertz) / Pcm.SampleRate);
            double feedback = 1 / (1 + cutoff * (cutoff + noise.Width));

            // A low or narrow band lets less through; this keeps it as loud as a high, wide one.
            double makeUp = Math.Sqrt(noise.Width / cutoff);
            for (int i = block * Block; i < (block + 1) * Block; i++)
            {
                random = random * 1_664_525 + 1_013_904_223;
                double white = (double)(int)random / int.MaxValue;
                double band = feedback * (bandState + cutoff * (white - lowState));
                bandState = 2 * band - bandState;
                lowState += 2 * cutoff * band;
                samples[i] += (float)(band * makeUp * level);
                level *= decay;
            }
        }
    }

    /// <summary>
    /// Levels are worked out at block ends and joined by straight lines, starting from silence, so
    /// the volume has no audible steps. Each slope starts from the level actually reached, which
    /// keeps rounding errors from adding up.
    /// </summary>
    void ApplyEnvelope(float[] samples)
    {
        double level = 0;
        for (int start = 0; start < samples.Length; start += Block)
        {
            double step = (LevelAt((double)(start + Block) / Pcm.SampleRate) - level) / Block;
            for (int i = start; i < start + Block; i++)
            {
                samples[i] *= (float)level;
                level += step;
            }
        }
    }

    /// <summary>
    /// An infinite half-life gives an exponent of 0 and so a factor of 1, which means no decay. One
    /// of 0.01 seconds is 441 samples and gives about 0.9984.
    /// </summary>
    static double DecayPerSample(double halfLife) => Math.Pow(0.5, 1 / (halfLife * Pcm.SampleRate));
}
