using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Rules;

/// <summary>What one side spends a turn on.</summary>
public abstract record TurnChoice;

/// <summary>Move <paramref name="Number"/> of the unit on the field, at the speed that counts for the turn's order.</summary>
public sealed record MoveChoice(int Number, int Speed) : TurnChoice
{
    /// <summary>The percent of extra damage won in the skill shot.</summary>
    public int Skill { get; init; }

    /// <summary>In a live battle the sender works out its hit beforehand. Otherwise there is none until the move lands.</summary>
    public Hit? Hit { get; init; }

    /// <summary>In a live battle, the match clock when it was sent.</summary>
    public long Clock { get; init; }
}

/// <summary>Another unit takes the field, and makes no move.</summary>
public sealed record SwitchChoice(Creatures Unit) : TurnChoice
{
    /// <summary>
    /// In a duel, the real second at which the opponent's switch arrived, when its unit set off on the opponent's screen. It
    /// is shown only once the turn is played, and comes on as far along as it would be there by then.
    /// </summary>
    public double? HeardAt { get; init; }
}
