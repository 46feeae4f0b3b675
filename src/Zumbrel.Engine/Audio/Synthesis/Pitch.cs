namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>A steady pitch or a slide between two, in semitones above the A of 440 Hz.</summary>
readonly record struct Pitch(int From, int To)
{
    /// <summary>The notes of an octave at their distance in semitones from its C.</summary>
    const string Letters = "C.D.EF.G.A.B";

    const int ConcertA = 4 * 12 + 9;

    public static double Hertz(double semitones) => 440 * Math.Pow(2, semitones / 12);

    /// <summary>Reads "C4", "F#5", "Bb3" or a slide such as "C4>G4".</summary>
    public static Pitch Parse(string text) => text.Split('>') switch
    {
        [var steady] => new(Semitones(steady), Semitones(steady)),
        [var from, var to] => new(Semitones(from), Semitones(to)),
        _ => throw new FormatException($"'{text}' slides more than once"),
    };

    static int Semitones(string name) => name switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '8'] => Letters.IndexOf(name[0], StringComparison.Ordinal) + 12 * (name[1] - '0') - ConcertA,
        [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => Semitones(name.Remove(1, 1)) + 1,
        [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => Semitones(name.Remove(1, 1)) - 1,
        _ => throw new FormatException($"'{name}' is neither a note nor a phrase written above"),
    };
}
