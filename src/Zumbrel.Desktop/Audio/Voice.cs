using Microsoft.Xna.Framework.Audio;
using Zumbrel.Engine.Audio;

namespace Zumbrel.Desktop.Audio;

/// <summary>
/// One playing of a sound: waiting for its samples, sounding, then over. A loop begins wherever its wave happens to be, and any sound
/// may be stopped there, so a loop swells in and a stopped sound dies away rather than click.
/// </summary>
sealed class Voice(Sound sound, bool loop, TimeProvider time) : IVoice
{
    SoundEffectInstance? playing;
    (float Volume, float Pan) mix;
    long startedAt;
    (long At, float From)? stopped;

    public Sound Sound => sound;
    public bool IsOver { get; private set; }
    public bool IsWaiting => playing is null && !IsOver;
    public bool HasPlayedOut => playing is { State: SoundState.Stopped };

    public void Start(SoundEffect effect)
    {
        playing = effect.CreateInstance();
        playing.IsLooped = loop;
        startedAt = time.GetTimestamp();
        Mix();
        try
        {
            playing.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Among hundreds of sounds one is not missed.
            End();
        }
    }

    public void Adjust(float volume, float pan)
    {
        mix = (Math.Clamp(volume, 0, 1), Math.Clamp(pan, -1, 1));
        Mix();
    }

    public void Stop()
    {
        if (playing is { State: SoundState.Playing } && stopped is null)
            stopped = (time.GetTimestamp(), playing.Volume);
        else if (stopped is null)
            End();
    }

    /// <summary>Once a frame: follows the fades, and ends the voice once it has died away.</summary>
    public void Update()
    {
        if (stopped is { } stop && time.GetElapsedTime(stop.At).TotalSeconds >= Envelope.FadeSeconds)
            End();
        else
            Mix();
    }

    /// <summary>Falls silent at once.</summary>
    public void End()
    {
        playing?.Stop();
        playing?.Dispose();
        (playing, IsOver) = (null, true);
    }

    void Mix()
    {
        if (playing is null)
            return;

        double sinceStart = time.GetElapsedTime(startedAt).TotalSeconds;
        playing.Volume = stopped is { } stop
            ? Envelope.Release(stop.From, time.GetElapsedTime(stop.At).TotalSeconds)
            : loop ? Envelope.Attack(mix.Volume, sinceStart) : mix.Volume;
        playing.Pan = mix.Pan;
    }
}
