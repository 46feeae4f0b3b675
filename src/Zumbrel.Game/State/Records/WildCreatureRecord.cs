namespace Zumbrel.Game.State.Records;

/// <summary>The wild creature: either the one on the map, or the time at which the last one left.</summary>
public abstract record WildCreatureRecord
{
    const string GoneMark = "time";

    public static WildCreatureRecord Parse(string text)
    {
        // Some saves hold the position with a decimal comma.
        var fields = new RecordText(text.Replace(',', '.'));
        if (fields[0] == GoneMark)
        {
            return new Gone(fields.Long(1));
        }

        var type = (CreatureType)fields.Int(0, (int)CreatureType.CrabSpider, (int)CreatureType.Hornet);
        return new OnMap(
            type, fields.Kind<FlowerKind>(1), fields.Float(2), fields.Float(3), fields.Int(4), fields.Int(5), fields.Int(6), fields.Int(7));
    }

    /// <summary>No creature has been out since a clock second.</summary>
    public sealed record Gone(long Second) : WildCreatureRecord
    {
        public override string ToString() => RecordText.Join(GoneMark, Second.ToText());
    }

    /// <summary>The creature, its place, its three individual values and the hit points it has left.</summary>
    public sealed record OnMap(CreatureType Type, FlowerKind Sap, float X, float Y, int Attack, int Defence, int Health, int HitPoints)
        : WildCreatureRecord
    {
        public override string ToString() => RecordText.Join(
            RecordText.Join((int)Type, (int)Sap), X.ToText(), Y.ToText(), RecordText.Join(Attack, Defence, Health, HitPoints));
    }
}
