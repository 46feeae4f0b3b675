using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Battle.Live;

/// <summary>What one side of a duel writes to its <c>live</c> node: a unit, a move, a surrender or a verdict of absence.</summary>
public abstract record RoomMessage
{
    public const int First = 1, Move = 2, Switch = 3, Surrender = 4, AfterFall = 5, Absent = 6;

    /// <summary>What a side sends when it gives up, and when it has found the other gone.</summary>
    public static readonly string SurrenderText = RecordText.Join(Surrender, Surrender), AbsentText = RecordText.Join(Absent, Absent);

    /// <summary>The text of a unit message of kind <paramref name="kind"/>.</summary>
    public static string Of(int kind, Creatures unit) =>
        RecordText.Join(kind, (int)unit.type, unit.lv, unit.atk, unit.def, unit.hp, unit.sap, unit.xp);

    /// <summary>The text of a move message.</summary>
    public static string Of(MoveChoice move) => RecordText.Join(
        Move, move.Number, move.Clock, move.Speed, move.Hit?.Damage ?? 0, move.Hit is { Afflicts: true } ? 1 : 0,
        move.Hit is { Critical: true } ? 1 : 0);

    /// <summary>None for a text that no game of ours writes: an unknown kind, or a field outside its range.</summary>
    public static RoomMessage? Read(string? value)
    {
        if (value is null)
            return null;

        try
        {
            var fields = new RecordText(value.Trim('"'));
            return fields.Int(0) switch
            {
                First or Switch or AfterFall => new UnitMessage(fields.Int(0), Unit(fields), value),
                Move => new MoveMessage(Choice(fields), value),
                Surrender => new SurrenderMessage(value),
                Absent => new AbsentMessage(value),
                _ => null,
            };
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The text as it was written, which tells a message sent again from a new one.</summary>
    public abstract string Text { get; }

    static Creatures Unit(RecordText fields)
    {
        var type = (CreatureType)fields.Int(1, (int)CreatureType.GuardBees, (int)CreatureType.Hornet);
        bool guards = type == CreatureType.GuardBees;
        int level = guards ? fields.Int(2, 0, DefenceRecord.MaxGuardLevel) : fields.Int(2, 1, Puntos.crmaxlevel);
        int values = guards ? 0 : DefenceRecord.MaxIndividualValue;
        var unit = new Creatures(
            type, 0, 0, level, fields.Int(3, 0, values), fields.Int(4, 0, guards ? DefenceRecord.MaxSkin : values),
            fields.Int(5, 0, guards ? DefenceRecord.MaxGuards : values), lineup: true);
        // The health that a unit starts with follows from its numbers, so a peer cannot make it tougher than it is.
        unit.sap = fields.Int(6, unit.FullHealth(), unit.FullHealth());
        unit.xp = fields.Int(7, 1, unit.sap);
        return unit;
    }

    static MoveChoice Choice(RecordText fields) => new(fields.Int(1, Atks.Tactic, MoveTable.Count), fields.Int(3, 0, int.MaxValue))
    {
        Clock = fields.Long(2),
        Hit = new Hit(fields.Int(4, 0, int.MaxValue), Critical: fields.Int(6, 0, 1) == 1, Afflicts: fields.Int(5, 0, 1) == 1),
    };
}

/// <summary>Kinds 1, 3 and 5: the first unit, a switch, or the unit after a fall.</summary>
public sealed record UnitMessage(int Kind, Creatures Unit, string Text) : RoomMessage
{
    public override string Text { get; } = Text;

    /// <summary>The real second at which it arrived.</summary>
    public double HeardAt { get; init; }
}

public sealed record MoveMessage(MoveChoice Choice, string Text) : RoomMessage
{
    public override string Text { get; } = Text;
}

public sealed record SurrenderMessage(string Text) : RoomMessage
{
    public override string Text { get; } = Text;
}

public sealed record AbsentMessage(string Text) : RoomMessage
{
    public override string Text { get; } = Text;
}
