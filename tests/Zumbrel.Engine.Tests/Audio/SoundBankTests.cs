/*
 * Writes small scores to a temporary folder and has SoundBank read them, checking the rendered
 * samples of a correct one and the messages for faulty ones.
 */
using Zumbrel.Engine.Audio;
using Zumbrel.Engine.Audio.Synthesis;

namespace Zumbrel.Engine.Tests.Audio;

public sealed class SoundBankTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zumbrel-sound");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ANoteSoundsAtItsPitchAndTimeAndTheSameEveryTime()
    {
        // At 120 beats a minute a beat lasts half a second: two beats of rest make one second, and
        // the two-beat phrase played twice makes two more.
        var (bank, sound) = Write("tempo 120\nphrase call\n A4:2\ntrack flute 1\n -:2 call*2");

        short[] samples = bank.Render(sound).Samples;

        Assert.Equal(3, bank.Length(sound));
        Assert.Equal(-1, samples.AsSpan(0, Pcm.SampleRate).IndexOfAnyExcept((short)0));
        // Counts the upward zero crossings in the second after the rest, one for each wave: about
        // 440 for A4.
        Assert.InRange(Enumerable.Range(Pcm.SampleRate, Pcm.SampleRate).Count(i => samples[i] < 0 && samples[i + 1] >= 0), 438, 442);
        Assert.Equal(samples, bank.Render(sound).Samples);
    }

    [Theory]
    [InlineData("tempo fast", "(1): 'fast' is not a number")]
    [InlineData("// A tune\nC4", "(2): notes belong under a 'track'")]
    [InlineData("track kazoo 1", "(1): there is no instrument 'kazoo'")]
    [InlineData("track harp 1\nC4\nH4", "(3): 'H4' is neither a note nor a phrase")]
    [InlineData("bar 3\ntrack harp 1\nC4 D4 E4 |\nC4:2 |", "(4): a bar line after 2 of 3 beats")]
    [InlineData("phrase tune\nC4", "(2): no track plays a note")]
    public void AMistakeIsReportedWithItsFileAndLine(string score, string expected)
    {
        var (bank, sound) = Write(score);

        // Asking for the length is enough to have the score read. Lines count from one, comments
        // included.
        Assert.Contains("tune.score" + expected, Assert.Throws<FormatException>(() => bank.Length(sound)).Message);
    }

    (SoundBank, Sound) Write(string score)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "tune.score"), score);
        return (new SoundBank(folder.FullName), new Sound("tune"));
    }
}
