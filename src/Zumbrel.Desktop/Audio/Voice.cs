using Microsoft.Xna.Framework.Audio;
using Zumbrel.Engine.Audio;

namespace Zumbrel.Desktop.Audio;

/// <summary>One playing of a sound: waiting for its samples, sounding, then over.</summary>
sealed class Voice(Sound sound, bool loop) : IVoice
{
    SoundEffectInstance? playing;
    (float Volume, float Pan) mix;

    public Sound Sound => sound;
    public bool IsOver { get; private set; }
    public bool IsWaiting => playing is null && !IsOver;
    public bool HasPlayedOut => playing is { State: SoundState.Stopped };

    public void Start(SoundEffect effect)
    {
        playing = effect.CreateInstance();
        playing.IsLooped = loop;
        Adjust(mix.Volume, mix.Pan);
        try
        {
            playing.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Among hundreds of sounds one is not missed.
            Stop();
        }
    }

    public void Adjust(float volume, float pan)
    {
        mix = (Math.Clamp(volume, 0, 1), Math.Clamp(pan, -1, 1));
        if (playing is not null)
            (playing.Volume, playing.Pan) = mix;
    }

    public void Stop()
    {
        playing?.Stop();
        playing?.Dispose();
        (playing, IsOver) = (null, true);
    }
}
