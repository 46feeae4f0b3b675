namespace Zumbrel.Game.Colony;

/// <summary>One chamber's upgrade countdown, as the chambers component keeps it while the main scene lives.</summary>
sealed class ChamberCountdown
{
    /// <summary>It runs.</summary>
    public bool Running;

    /// <summary>Seconds of game time counted since its start. Doubles: a float stops counting sixtieths after six days.</summary>
    public double Timer;

    /// <summary>The clock second at which it started; 0 when that is not known.</summary>
    public long StartSecond;
}
