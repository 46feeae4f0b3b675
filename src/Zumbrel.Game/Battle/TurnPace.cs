namespace Zumbrel.Game.Battle;

/// <summary>The real seconds for which a turn rests after one side's part, so that banners, bars and effects can play out.</summary>
/// <param name="Idle">Its unit has fallen or was switched in.</param>
/// <param name="WhileMarked">More after a move, when the unit that it faced carries a status.</param>
readonly record struct TurnPace(float Idle, float Stunned, float AfterHit, float AfterDebuff, float AfterBuff, float WhileMarked = 0)
{
    static readonly TurnPace PlayerFirst = new(0, 2, 0, 3, 1.2f), PlayerSecond = new(1, 3, 1, 4, 0),
        OpponentFirst = new(0, 1, 0, 1, 0.2f), OpponentSecond = new(1, 3, 1, 2, 1.2f), PeerSecond = new(3, 3, 1, 2, 1.2f, 2);

    /// <summary>
    /// The two screens of a duel show one turn from opposite sides, so there each part rests as long as the longer of its two
    /// views, and both screens open the next turn together.
    /// </summary>
    public static TurnPace Of(bool player, bool first, bool live) => (live, player, first) switch
    {
        (true, _, true) => Longer(PlayerFirst, OpponentFirst),
        (true, _, false) => Longer(PlayerSecond, PeerSecond),
        (_, true, true) => PlayerFirst,
        (_, true, false) => PlayerSecond,
        (_, false, true) => OpponentFirst,
        _ => OpponentSecond,
    };

    static TurnPace Longer(TurnPace one, TurnPace other) => new(
        Math.Max(one.Idle, other.Idle), Math.Max(one.Stunned, other.Stunned), Math.Max(one.AfterHit, other.AfterHit),
        Math.Max(one.AfterDebuff, other.AfterDebuff), Math.Max(one.AfterBuff, other.AfterBuff), Math.Max(one.WhileMarked, other.WhileMarked));

    /// <summary>
    /// The rest added after a move for the statuses on the unit that it faced. Both screens of a duel know them, so both rest alike.
    /// </summary>
    public float Marked(BattleSide target) => target.Fighter.Statuses.Count > 0 ? WhileMarked : 0;
}
