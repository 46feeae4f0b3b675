using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle;

/// <summary>
/// Whoever decides for the other side. The turn flow asks for a unit or a choice every step while it needs one, and never
/// during a turn, so an answer that is ready early simply waits until it is asked for.
/// </summary>
public interface IOpponent
{
    /// <summary>The battle can begin.</summary>
    bool IsReady { get; }

    /// <summary>The skin of its guard bees.</summary>
    int Skin { get; }

    /// <summary>False once it is known to have no living unit left, even short of three losses.</summary>
    bool HasUnits => true;

    /// <summary>Its first unit, or the one that follows a fall; none while it has not decided.</summary>
    Creatures? NextUnit();

    /// <summary>What it does in the coming turn; none while it has not decided.</summary>
    TurnChoice? NextChoice();

    /// <summary>The player's first unit, or one that follows a fall, has been placed.</summary>
    void PlayerPlaced(Creatures unit, bool afterFall) { }

    /// <summary>Comes exactly once a turn. A stunned unit chooses its plain move, which it never gets to play.</summary>
    void PlayerChose(TurnChoice choice);

    void PlayerSurrendered() { }

    /// <summary>Its unit has lived through a hit or a tactic, which is when a bot thinks again.</summary>
    void RefreshTurn() { }
}

/// <summary>An opponent on another device, which plays the same battle from the other side.</summary>
public interface ILivePeer : IOpponent
{
    /// <summary>The host moves first when nothing else decides.</summary>
    bool PlayerIsHost { get; }

    /// <summary>The milliseconds that stamp a move.</summary>
    long MatchClock { get; }

    /// <summary>This game has lost touch with the room. Input is ignored, and what falls due meanwhile is played afterwards.</summary>
    bool IsOutOfTouch { get; }
}
