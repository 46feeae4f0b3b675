namespace Zumbrel.Engine.Audio.Synthesis;

/// <summary>A piece of music or an effect as notes. It lasts as long as its longest track, rests included.</summary>
sealed class Score
{
    /// <summary>Beats a minute.</summary>
    public double Tempo { get; set; } = 60;

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public double Loudness { get; set; } = -20;

    /// <summary>How much reverberation is added, 0 to 1.</summary>
    public double Room { get; set; }

    public bool Loops { get; set; }

    public bool Stereo { get; set; }

    public List<Track> Tracks { get; } = [];

    public double SecondsPerBeat => 60 / Tempo;

    public double Seconds => Tracks.Max(track => track.Phrase.Beats) * SecondsPerBeat;
}

/// <summary>What one instrument plays, how loudly, and where it sits from left (-1) to right (1).</summary>
sealed record Track(Instrument Instrument, double Volume, double Pan, Phrase Phrase);
