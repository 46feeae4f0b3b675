namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>A rendered sound: 16-bit samples, interleaved left then right when there are two channels.</summary>
public sealed record Pcm(short[] Samples, int Channels)
{
    public const int SampleRate = 44_100;

    /// <summary>How many samples of one channel last this long.</summary>
    internal static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
