using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Rules;

/// <summary>A unit for as long as it is on the field. One that is switched out and returns starts afresh, but for its health.</summary>
public sealed class Fighter(Creatures unit, Atks[] moves, int speed)
{
    readonly List<Status> statuses = [];

    /// <summary>Its battle copy.</summary>
    public Creatures Unit => unit;

    public IReadOnlyList<Atks> Moves => moves;

    /// <summary>In the order in which they were put on. They are never merged: two of one kind count twice.</summary>
    public IReadOnlyList<Status> Statuses => statuses;

    /// <summary>It loses its move. This outlasts the paralysis by a turn.</summary>
    public bool IsStunned { get; private set; }

    public bool IsAlive => unit.lineup;

    public int Health => unit.xp;

    public int FullHealth => unit.sap;

    public int BaseSpeed => speed;

    public int Speed => Count(StatusId.SpeedDown) > 0 ? 0 : speed;

    public Atks Move(int num) => moves[num - 1];

    public int Count(StatusId id) => statuses.Count(status => status.id == id);

    public void Put(Status status)
    {
        if (IsAlive)
        {
            statuses.Add(status);
            IsStunned |= status.id == StatusId.Paralysis;
        }
    }

    public void Take(int damage)
    {
        unit.xp -= Math.Clamp(damage, 0, unit.xp);
        if (unit.xp == 0)
        {
            (unit.lineup, IsStunned) = (false, false);
            statuses.Clear();
        }
    }

    /// <summary>At the end of a turn it stays stunned only if it was paralysed in that turn.</summary>
    public void RefreshStun() => IsStunned = Count(StatusId.Paralysis) > 0;

    public void CountDownMoves() => Array.ForEach(moves, move => move.CountDown());

    public void CountDownStatuses()
    {
        for (int i = 0; i < statuses.Count; i++)
        {
            statuses[i] = statuses[i] with { turns = statuses[i].turns - 1 };
        }

        statuses.RemoveAll(status => status.turns <= 0);
    }
}
