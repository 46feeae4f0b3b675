namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>The recipe of a timbre: sine partials and a band of noise under one envelope. Times are in seconds.</summary>
sealed class Instrument
{
    public Partial[] Partials { get; init; } = [];

    public NoiseBand? Noise { get; init; }

    /// <summary>How long a note takes to swell. Never zero: a sudden start clicks.</summary>
    public double Attack { get; init; } = 0.003;

    /// <summary>How long a note takes to fade after its written end.</summary>
    public double Release { get; init; } = 0.05;

    /// <summary>A waver in pitch; its depth is in semitones.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>A waver in level; its depth is the share taken away in the troughs.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>How many semitones sharp a note starts before it settles, as a struck drumskin does.</summary>
    public double Bend { get; init; }
}

/// <summary>A sine at a multiple of the note's frequency, which loses half its level every half-life.</summary>
readonly record struct Partial(double Ratio, double Level, double HalfLife = double.PositiveInfinity);

/// <summary>Noise around a multiple of the note's frequency. A width of 0.1 whistles; one of 1.5 hisses.</summary>
readonly record struct NoiseBand(double Ratio, double Width, double Level, double HalfLife = double.PositiveInfinity);

/// <summary>A slow, regular waver.</summary>
readonly record struct Wobble(double Hertz, double Depth)
{
    public double At(double seconds) => Depth * Math.Sin(Math.Tau * Hertz * seconds);
}
