/*
 * Builds a Score in one pass over the lines, with one parser object for each score. Parse cuts a
 * line into words, and Read takes it either as a setting or a heading, or plays its words as
 * notes. A heading opens a new Phrase, which receives the notes that follow until the next
 * heading. Mistakes are thrown as FormatException from any depth, including Pitch and Instruments,
 * and Parse adds the path and line number.
 */
using System.Globalization;

namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>Reads the notation that docs/sound.md describes.</summary>
sealed class ScoreParser
{
    readonly Score score = new();
    /// <summary>
    /// Holds a phrase from its heading on, so the one still being written is in here too.
    /// </summary>
    readonly Dictionary<string, Phrase> phrases = [];
    Phrase? open;
    double beatsPerBar = 4;
    /// <summary>
    /// The length of the last note that stated one. Later notes without a length take it over, and
    /// a new heading sets it back to 1.
    /// </summary>
    double noteBeats;

    Phrase Open => open ?? throw new FormatException("notes belong under a 'track' or a 'phrase'");

    /// <exception cref="FormatException">The score has a mistake; the message names its file and line.</exception>
    public static Score Parse(string path, IEnumerable<string> lines)
    {
        var parser = new ScoreParser();
        int number = 0;
        try
        {
            foreach (string line in lines)
            {
                number++;
                parser.Read(line.Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            }

            // Without this check a score with no tracks would fail later, when Score.Seconds takes
            // the maximum of an empty list. The error carries the number of the last line.
            bool audible = parser.score.Tracks.Any(track => track.Phrase.Notes.Count > 0);
            return audible ? parser.score : throw new FormatException("no track plays a note");
        }
        catch (FormatException mistake)
        {
            throw new FormatException($"{path}({number}): {mistake.Message}", mistake);
        }
    }

    void Read(string[] words)
    {
        switch (words)
        {
            case ["tempo", var tempo]:
                score.Tempo = Number(tempo, 20, 6000);
                break;
            case ["bar", var beats]:
                beatsPerBar = Number(beats, 1, 16);
                break;
            case ["loudness", var decibels]:
                score.Loudness = Number(decibels, -60, 0);
                break;
            case ["room", var amount]:
                score.Room = Number(amount, 0, 1);
                break;
            case ["loop"]:
                score.Loops = true;
                break;
            case ["stereo"]:
                score.Stereo = true;
                break;
            case ["phrase", var name]:
                BeginPhrase(name);
                break;
            case ["track", var instrument, var volume]:
                BeginTrack(instrument, volume, pan: "0");
                break;
            case ["track", var instrument, var volume, "pan", var pan]:
                BeginTrack(instrument, volume, pan);
                break;
            default:
                // Blank and comment-only lines arrive as no words and do nothing. A setting with
                // the wrong number of words also lands here, and fails as notes.
                Array.ForEach(words, Play);
                break;
        }
    }

    void BeginPhrase(string name)
    {
        if (!phrases.TryAdd(name, Begin()))
        {
            throw new FormatException($"there is a phrase '{name}' already");
        }
    }

    void BeginTrack(string instrument, string volume, string pan) =>
        score.Tracks.Add(new Track(Instruments.Named(instrument), Number(volume, 0.01, 4), Number(pan, -1, 1), Begin()));

    /// <summary>
    /// Replaces the open phrase, so a heading must be handled before the notes under it.
    /// </summary>
    Phrase Begin()
    {
        noteBeats = 1;
        return open = new Phrase();
    }

    void Play(string word)
    {
        if (word == "|")
        {
            CheckBarLine();
            return;
        }

        var (once, times) = Cut(word, '*');
        // A fraction is dropped: "C4*2.5" counts 2.5, 1.5 and stops at 0.5, so it plays twice.
        for (double left = Number(times ?? "1", 1, 256); left >= 1; left--)
        {
            PlayOnce(once);
        }
    }

    void PlayOnce(string word)
    {
        // Phrase names are looked up first, so a phrase named like a note hides that note. Inside
        // its own body a phrase's name is read as a note, which keeps it from being appended to
        // itself.
        if (phrases.TryGetValue(word, out var phrase) && phrase != open)
        {
            Open.Append(phrase);
            return;
        }

        var (timed, strength) = Cut(word, '@');
        var (chord, beats) = Cut(timed, ':');
        noteBeats = beats is null ? noteBeats : Number(beats, 0.001, 256);
        Open.Append(chord == "-" ? [] : chord.Split('+').Select(Pitch.Parse), noteBeats, Number(strength ?? "1", 0.01, 2));
    }

    void CheckBarLine()
    {
        // The remainder is taken to the nearest multiple, so a rounding error just below a full
        // bar passes as well as one just above. Beats count from the start of the phrase: in bars
        // of 4, a line after 8 beats passes and one after 7 does not.
        if (Math.Abs(Math.IEEERemainder(Open.Beats, beatsPerBar)) > 1e-6)
        {
            throw new FormatException(FormattableString.Invariant($"a bar line after {Open.Beats % beatsPerBar} of {beatsPerBar} beats"));
        }
    }

    /// <summary>
    /// Cuts at the first mark only. A second one stays in the later part, where Number rejects it.
    /// </summary>
    static (string Before, string? After) Cut(string word, char mark) =>
        word.Split(mark, 2) is [var before, var after] ? (before, after) : (word, null);

    /// <summary>
    /// Both limits are allowed. NaN fails both comparisons and is refused like any other bad
    /// number.
    /// </summary>
    static double Number(string text, double least, double most) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && value >= least && value <= most
            ? value
            : throw new FormatException(FormattableString.Invariant($"'{text}' is not a number from {least} to {most}"));
}
