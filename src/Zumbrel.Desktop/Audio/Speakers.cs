/*
 * Turns synthesised samples into sound effects and runs the voices that play them. Play only
 * queues a voice; Update starts it once its effect exists, follows its fades and drops it when it
 * is over. Background tasks do nothing but render, while the collections are changed by the
 * calling thread without locks, so calls must come from one thread.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;
using Zumbrel.Engine.Audio;
using Zumbrel.Engine.Audio.Synthesis;
using SoundBank = Zumbrel.Engine.Audio.Synthesis.SoundBank;

namespace Zumbrel.Desktop.Audio;

/// <summary>The sound device. Sounds are synthesised in the background, and one asked for too early starts when it is ready.</summary>
sealed class Speakers(SoundBank bank, TimeProvider time, ILogger log) : ISpeakers, IDisposable
{
    readonly Dictionary<Sound, Task<Pcm>> rendering = [];
    readonly Dictionary<Sound, SoundEffect> effects = [];
    readonly List<Voice> voices = [];
    /// <summary>
    /// Set when the device proves missing and not cleared again; nothing more is loaded after that.
    /// </summary>
    bool silent;

    /// <summary>Starts synthesising every sound, one after another and the short ones first.</summary>
    public Task PrepareAsync()
    {
        Task before = Task.CompletedTask;
        // A continuation runs even if the render before it failed, so one failure does not hold up
        // the rest; the task returned carries only the last one's outcome.
        foreach (var sound in bank.All.OrderBy(bank.Length).Except(rendering.Keys).Except(effects.Keys).ToList())
            before = rendering[sound] = before.ContinueWith(_ => bank.Render(sound), TaskScheduler.Default);
        return before;
    }

    public double Length(Sound sound) => bank.Length(sound);

    public IVoice Play(Sound sound, bool loop, float volume, float pan)
    {
        var voice = new Voice(sound, loop, time);
        voice.Adjust(volume, pan);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Once a frame: starts the voices that can start, and frees those that have ended.</summary>
    public void Update()
    {
        foreach (var voice in voices)
        {
            // If this very call finds no device, the voice falls through to the silent test and
            // ends in the same pass.
            if (voice.IsWaiting && Effect(voice.Sound) is { } effect)
                voice.Start(effect);
            else if (silent || voice.HasPlayedOut)
                voice.End();
            else
                voice.Update();
        }

        voices.RemoveAll(static voice => voice.IsOver);
    }

    public void Dispose()
    {
        // Voices end first, because their instances play from the effects.
        voices.ForEach(voice => voice.End());
        foreach (var effect in effects.Values)
            effect.Dispose();
    }

    SoundEffect? Effect(Sound sound) => effects.TryGetValue(sound, out var effect) || silent ? effect : Load(sound);

    SoundEffect? Load(Sound sound)
    {
        if (!rendering.TryGetValue(sound, out var task))
            rendering[sound] = task = Task.Run(() => bank.Render(sound));
        if (!task.IsCompleted)
            return null;

        // Taken out before the result is read, so a failed render throws here once and the next
        // request starts a new one.
        rendering.Remove(sound);
        var pcm = task.GetAwaiter().GetResult();
        try
        {
            byte[] bytes = MemoryMarshal.AsBytes(pcm.Samples.AsSpan()).ToArray();
            return effects[sound] = new SoundEffect(bytes, Pcm.SampleRate, (AudioChannels)pcm.Channels);
        }
        catch (NoAudioHardwareException)
        {
            log.LogInformation("no sound device: playing silently");
            silent = true;
            rendering.Clear();
            return null;
        }
    }
}
