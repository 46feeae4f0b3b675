using Zumbrel.Engine.Audio;
using Zumbrel.Engine.Audio.Synthesis;

namespace Zumbrel.Testing;

/// <summary>Speakers that take note of what they are asked to play.</summary>
public sealed class TestSpeakers : ISpeakers
{
    static readonly SoundBank Bank = new(ContentFolders.Sound);

    readonly List<Voice> loops = [];

    /// <summary>Every sound started, in order. Clear it to listen afresh.</summary>
    public List<Sound> Played { get; } = [];

    /// <summary>The loops that can be heard now.</summary>
    public IEnumerable<Sound> Looping => loops.Where(voice => voice.Volume > 0).Select(voice => voice.Sound);

    public double Length(Sound sound) => Bank.Length(sound);

    public IVoice Play(Sound sound, bool loop, float volume, float pan)
    {
        var voice = new Voice(sound, loops) { Volume = volume };
        Played.Add(sound);
        if (loop)
            loops.Add(voice);
        return voice;
    }

    sealed class Voice(Sound sound, List<Voice> loops) : IVoice
    {
        public Sound Sound => sound;
        public float Volume { get; set; }

        public void Adjust(float volume, float pan) => Volume = volume;

        public void Stop() => loops.Remove(this);
    }
}
