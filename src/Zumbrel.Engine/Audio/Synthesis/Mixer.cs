namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>Plays a score's tracks together into one sound.</summary>
static class Mixer
{
    public static Pcm Render(Score score)
    {
        // Music repeats itself: most notes are synthesised once and mixed in many times.
        var voices = new Dictionary<Voice, float[]>();
        float[][] channels = new float[score.Stereo ? 2 : 1][];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            channels[channel] = RenderChannel(score, channel, voices);
        }

        return Mastering.ToPcm(channels, Pcm.Frames(score.Seconds), score.Loudness);
    }

    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (int i = 0; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    /// <summary>One channel, followed by what rings on after the score's end.</summary>
    static float[] RenderChannel(Score score, int channel, Dictionary<Voice, float[]> voices)
    {
        double ringing = score.Tracks.Max(track => track.Instrument.Release) + Reverb.Seconds;
        float[] mix = new float[Pcm.Frames(score.Seconds + ringing)];
        foreach (var track in score.Tracks)
        {
            double side = channel == 0 ? -track.Pan : track.Pan;
            double gain = track.Volume * (score.Stereo ? Math.Sqrt(1 + side) : 1);
            foreach (var note in track.Phrase.Notes)
            {
                var voice = new Voice(track.Instrument, note.Pitch, note.Beats * score.SecondsPerBeat);
                if (!voices.TryGetValue(voice, out float[]? samples))
                {
                    voices[voice] = samples = voice.Render();
                }

                Add(samples, mix.AsSpan(Pcm.Frames(note.Start * score.SecondsPerBeat)), (float)(gain * note.Strength));
            }
        }

        if (score.Room > 0)
        {
            Reverb.Add(mix, score.Room, channel);
        }

        if (score.Loops)
            WrapAround(mix, Pcm.Frames(score.Seconds));
        else
            FadeOut(mix, Pcm.Frames(score.Seconds));

        return mix;
    }

    /// <summary>What rings past a loop's end sounds over its start, so the seam is a moment like any other.</summary>
    static void WrapAround(float[] mix, int length)
    {
        for (int i = length; i < mix.Length; i++)
        {
            mix[i % length] += mix[i];
        }
    }

    static void FadeOut(float[] mix, int length)
    {
        int fade = Math.Min(length / 4, Pcm.SampleRate);
        for (int left = 0; left < fade; left++)
        {
            mix[length - 1 - left] *= (float)left / fade;
        }
    }
}
