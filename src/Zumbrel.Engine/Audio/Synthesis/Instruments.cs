/*
 * Supplies the recipes from which Voice synthesises notes. ScoreParser asks for one by name at
 * each track line, stores it in the Track, and Mixer hands it on to Voice. Instrument compares by
 * reference and each call builds a new one, so Mixer reuses rendered notes within a track but not
 * between two tracks that name the same instrument. Harmonics derives the regular overtone series,
 * while the other timbres list their partials by hand. A half-life left out is infinite: that part
 * of the sound holds its level until the envelope releases it.
 */
namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>The orchestra that scores choose from.</summary>
static class Instruments
{
    /// <summary>
    /// Names match by exact case, and an unknown one throws the exception type that ScoreParser
    /// catches to add the file and line. A negative Bend starts a note flat, as for the horn, while
    /// the drum's 12 starts it an octave sharp. The harp shows how Harmonics works: its fourth
    /// partial has level 1 / 4^1.5 = 0.125 and half-life 0.42 / 4^0.8, about 0.14 seconds. The
    /// tunings in the strings put the extra players near 441.5 and 438.8 Hz when the note is 440
    /// Hz. An instrument without partials still follows the written pitch, because its noise band
    /// is centred on a multiple of it.
    /// </summary>
    public static Instrument Named(string name) => name switch
    {
        "flute" => new()
        {
            Partials = [new(1, 1), new(2, 0.22), new(3, 0.09), new(4, 0.025)],
            Noise = new(Ratio: 2, Width: 0.4, Level: 0.06, HalfLife: 0.15),
            Attack = 0.05,
            Release = 0.14,
            Vibrato = new(5.1, 0.1),
            Tremolo = new(5.1, 0.12),
        },
        "clarinet" => new()
        {
            Partials = [new(1, 1), new(2, 0.05), new(3, 0.42), new(4, 0.06), new(5, 0.17), new(7, 0.05)],
            Attack = 0.05,
            Release = 0.12,
            Vibrato = new(4.6, 0.05),
        },
        "horn" => new()
        {
            Partials = Harmonics(count: 10, rollOff: 1.25, halfLife: 4),
            Attack = 0.03,
            Release = 0.08,
            Vibrato = new(5.5, 0.06),
            Bend = -0.4,
        },

        // Three players a hair out of tune with each other make a section.
        "strings" => new()
        {
            Partials =
            [
                .. Harmonics(count: 7, rollOff: 1.5),
                .. Harmonics(count: 5, rollOff: 1.7, tuning: 1.0035, level: 0.5),
                .. Harmonics(count: 4, rollOff: 1.7, tuning: 0.9972, level: 0.4),
            ],
            Attack = 0.4,
            Release = 0.55,
            Vibrato = new(4.3, 0.04),
        },
        "harp" => new() { Partials = Harmonics(count: 8, rollOff: 1.5, halfLife: 0.42), Attack = 0.004, Release = 1.1 },
        "pluck" => new() { Partials = Harmonics(count: 9, rollOff: 1.2, halfLife: 0.12), Attack = 0.004, Release = 0.15 },
        "bass" => new() { Partials = Harmonics(count: 6, rollOff: 1.2, halfLife: 0.65), Attack = 0.008, Release = 0.09 },
        "marimba" => new() { Partials = [new(1, 1, 0.12), new(4, 0.28, 0.03), new(9.9, 0.05, 0.01)], Attack = 0.002, Release = 0.4 },
        "bell" => new()
        {
            Partials = [new(1, 1, 0.3), new(2, 0.2, 0.2), new(3.01, 0.08, 0.1), new(5.4, 0.05, 0.035)],
            Attack = 0.002,
            Release = 1.2,
        },
        "drum" => new() { Partials = [new(1, 1, 0.055), new(1.6, 0.25, 0.025)], Noise = new(8, 1, 0.1, 0.006), Release = 0.2, Bend = 12 },
        "snare" => new() { Partials = [new(1, 0.6, 0.02)], Noise = new(12, 1.2, 0.7, 0.03), Attack = 0.002, Release = 0.12, Bend = 5 },
        "shaker" => new() { Noise = new(Ratio: 2, Width: 0.5, Level: 0.7, HalfLife: 0.018), Attack = 0.01 },
        "cymbal" => new() { Noise = new(Ratio: 2, Width: 0.8, Level: 0.7, HalfLife: 0.25), Release = 1.2 },
        "woodblock" => new()
        {
            Partials = [new(1, 1, 0.009), new(2.4, 0.3, 0.005)],
            Noise = new(3, 0.8, 0.15, 0.003),
            Attack = 0.001,
            Release = 0.02,
        },
        "drop" => new() { Partials = [new(1, 1, 0.035), new(2, 0.1, 0.015)], Attack = 0.005, Release = 0.02 },
        "puff" => new() { Noise = new(Ratio: 1, Width: 0.7, Level: 1, HalfLife: 0.04), Attack = 0.012 },
        "wind" => new() { Noise = new(Ratio: 1, Width: 0.5, Level: 1), Attack = 0.16, Release = 0.22 },
        "wings" => new()
        {
            Partials = Harmonics(count: 14, rollOff: 1.15),
            Noise = new(Ratio: 6, Width: 0.8, Level: 0.04),
            Attack = 0.12,
            Release = 0.12,
            Vibrato = new(7, 0.16),
            Tremolo = new(23, 0.22),
        },
        _ => throw new FormatException($"there is no instrument '{name}'"),
    };

    /// <summary>The overtones of a string or a pipe: the higher, the weaker and the sooner gone.</summary>
    static Partial[] Harmonics(int count, double rollOff, double halfLife = double.PositiveInfinity, double tuning = 1, double level = 1) =>
        [.. Enumerable.Range(1, count).Select(n => new Partial(n * tuning, level / Math.Pow(n, rollOff), halfLife / Math.Pow(n, 0.8)))];
}
