using System.Collections.Concurrent;

namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>The sounds of one folder, each written as a score in NAME.score. Safe to use from any thread.</summary>
public sealed class SoundBank(string folder)
{
    const string Extension = ".score";

    readonly ConcurrentDictionary<Sound, Score> scores = new();

    /// <summary>Every sound in the folder, by name.</summary>
    public IEnumerable<Sound> All => Directory.EnumerateFiles(folder, "*" + Extension)
        .Order(StringComparer.Ordinal)
        .Select(path => new Sound(Path.GetFileNameWithoutExtension(path)));

    /// <summary>The sound's length in seconds, known without rendering it.</summary>
    public double Length(Sound sound) => ScoreOf(sound).Seconds;

    /// <summary>Whether the sound is written so that its end runs on into its start.</summary>
    public bool Loops(Sound sound) => ScoreOf(sound).Loops;

    /// <summary>Synthesises the sound, the same on every call. Music takes a moment, so keep the result.</summary>
    public Pcm Render(Sound sound) => Mixer.Render(ScoreOf(sound));

    Score ScoreOf(Sound sound) => scores.GetOrAdd(sound, Load, folder);

    static Score Load(Sound sound, string folder)
    {
        string path = Path.Combine(folder, sound.Name + Extension);
        return ScoreParser.Parse(path, File.ReadLines(path));
    }
}
