using Zumbrel.Desktop.Audio;

namespace Zumbrel.Desktop.Tests;

public sealed class EnvelopeTests
{
    /// <summary>A loop starts mid-wave, and a sound is stopped mid-wave: either would click at full volume.</summary>
    [Fact]
    public void A_loop_swells_in_and_a_stopped_sound_dies_away_within_a_twentieth_of_a_second()
    {
        double[] moments = [0, 0.01, 0.025, 0.05, 1];

        Assert.Equal([0, 0.16f, 0.4f, 0.8f, 0.8f], moments.Select(seconds => Envelope.Attack(0.8f, seconds)), Near);
        Assert.Equal([0.8f, 0.64f, 0.4f, 0, 0], moments.Select(seconds => Envelope.Release(0.8f, seconds)), Near);
    }

    static readonly IEqualityComparer<float> Near = EqualityComparer<float>.Create((a, b) => Math.Abs(a - b) < 1e-5f, _ => 0);
}
