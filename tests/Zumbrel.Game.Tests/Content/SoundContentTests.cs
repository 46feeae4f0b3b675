/*
 * Renders each sound of the content folder and checks its length, its loudness and its ends. The
 * names come from the bank itself, so a new sound is tested without a change here.
 */
using Zumbrel.Engine.Audio;
using Zumbrel.Engine.Audio.Synthesis;

namespace Zumbrel.Game.Tests.Content;

public class SoundContentTests
{
    static readonly SoundBank Bank = new(Path.Combine(AppContext.BaseDirectory, "content", "sound"));

    public static TheoryData<string> Names => [.. Bank.All.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAudibleAndNeitherClipsNorClicks(string name)
    {
        var sound = new Sound(name);
        var (samples, channels) = Bank.Render(sound);

        Assert.Equal(Bank.Length(sound), (double)samples.Length / channels / Pcm.SampleRate, tolerance: 0.001);
        // The peak must lie between 3% and 71% of full scale, which leaves headroom for sounds
        // that play together.
        Assert.InRange(Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue, 0.03, 0.71);
        for (int channel = 0; channel < channels; channel++)
        {
            // Samples of the channels alternate. In stereo the last sample of channel 0 is ^2 and
            // that of channel 1 is ^1.
            int first = samples[channel], last = samples[^(channels - channel)];
            if (Bank.Loops(sound))
            {
                // The step across the seam is no steeper than the wave is just before it.
                int steepest = Enumerable.Range(1, 500).Select(frame => frame * channels - channel)
                    .Max(back => Math.Abs(samples[^back] - samples[^(back + channels)]));
                Assert.InRange(Math.Abs(first - last), 0, steepest);
            }
            else
            {
                // A sound that plays once must start and end at exactly zero, as a jump from or to
                // silence is heard as a click.
                Assert.Equal((0, 0), (first, last));
            }
        }
    }
}
