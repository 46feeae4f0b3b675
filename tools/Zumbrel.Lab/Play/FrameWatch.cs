using System.Diagnostics;

namespace Zumbrel.Lab.Play;

/// <summary>Times frames from the start of their update to the moment they have been handed to the screen.</summary>
sealed class FrameWatch
{
    long began;

    public Samples Milliseconds { get; } = new();

    public void Begin() => began = Stopwatch.GetTimestamp();

    public void End() => Milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
}
