namespace Zumbrel.Game.Battle;

/// <summary>The books that a rated battle keeps beyond its spoils: ratings, the leaderboard, the room or the defender.</summary>
public interface IRatedLedger
{
    /// <summary>Called once, before the spoils are paid: changes and stores the rating and the counters. Returns the rating's change.</summary>
    int Settle(bool won);

    /// <summary>The player is leaving for the main scene.</summary>
    void Leave();
}
