using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Rules;

/// <summary>Who moves first. Every rule gives the opposite answer when the sides are swapped, so two devices agree.</summary>
public static class TurnOrder
{
    /// <param name="winsTies">This side goes first when nothing tells the two apart: the player against the bot, the host in a duel.</param>
    public static bool MovesFirst(Creatures unit, TurnChoice choice, Creatures other, TurnChoice otherChoice, bool winsTies)
    {
        int lead = (choice, otherChoice) switch
        {
            (MoveChoice move, MoveChoice otherMove) => Lead(unit, move, other, otherMove),
            (MoveChoice, _) => 1,
            (_, MoveChoice) => -1,
            _ => 0,
        };
        return lead == 0 ? winsTies : lead > 0;
    }

    /// <summary>Above 0 when the first unit is ahead by speed, level or number of bees; below 0 when the other is.</summary>
    public static int Lead(Creatures unit, int speed, Creatures other, int otherSpeed)
    {
        if (speed != otherSpeed || unit.IsGuards() != other.IsGuards())
        {
            return speed.CompareTo(otherSpeed);
        }

        return unit.lv != other.lv || !unit.IsGuards() ? unit.lv.CompareTo(other.lv) : unit.hp.CompareTo(other.hp);
    }

    /// <summary>
    /// The lead of the speeds that two choices were made with, ties broken by level or number of bees but not by the clock. A side
    /// that plays no move has speed 0.
    /// </summary>
    public static int SpeedLead(Creatures unit, TurnChoice choice, Creatures other, TurnChoice otherChoice)
    {
        int speed = (choice as MoveChoice)?.Speed ?? 0, otherSpeed = (otherChoice as MoveChoice)?.Speed ?? 0;

        // A tactic gets ahead by taking away the other side's speed.
        return Lead(unit, IsTactic(otherChoice) ? 0 : speed, other, IsTactic(choice) ? 0 : otherSpeed);
    }

    static bool IsTactic(TurnChoice choice) => choice is MoveChoice { Number: Atks.Tactic };

    static int Lead(Creatures unit, MoveChoice move, Creatures other, MoveChoice otherMove)
    {
        int lead = SpeedLead(unit, move, other, otherMove);
        return lead != 0 || unit.IsGuards() != other.IsGuards() ? lead : otherMove.Clock.CompareTo(move.Clock);
    }
}
