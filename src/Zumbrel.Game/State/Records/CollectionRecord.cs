/*
 * Converts the creature collection to one save text and back, with eight "_" fields to a creature
 * and "-" between creatures, so no field may carry a minus sign.
 */
namespace Zumbrel.Game.State.Records;

/// <summary>The creature collection: one creature to a record.</summary>
public static class CollectionRecord
{
    public static List<Creatures> Parse(string text) => RecordText.ParseList(text, '-', fields => new Creatures(
        (CreatureType)fields.Int(0), fields.Int(1), fields.Int(2), fields.Int(3), fields.Int(4), fields.Int(5), fields.Int(6), fields.Flag(7)));

    public static string Format(IEnumerable<Creatures> creatures) => RecordText.JoinList(
        '-', creatures.Select(c => RecordText.Join((int)c.type, c.sap, c.xp, c.lv, c.atk, c.def, c.hp, c.lineup ? 1 : 0)));
}
