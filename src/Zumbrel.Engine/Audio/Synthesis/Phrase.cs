namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>Notes and rests in a row, written from left to right.</summary>
sealed class Phrase
{
    readonly List<Note> notes = [];

    public IReadOnlyList<Note> Notes => notes;

    public double Beats { get; private set; }

    /// <summary>Appends pitches that sound together; none makes a rest.</summary>
    public void Append(IEnumerable<Pitch> chord, double beats, double strength)
    {
        notes.AddRange(chord.Select(pitch => new Note(pitch, Beats, beats, strength)));
        Beats += beats;
    }

    public void Append(Phrase phrase)
    {
        notes.AddRange(phrase.notes.Select(note => note with { Start = Beats + note.Start }));
        Beats += phrase.Beats;
    }
}

/// <summary>A note of a phrase, timed in beats.</summary>
readonly record struct Note(Pitch Pitch, double Start, double Beats, double Strength);
