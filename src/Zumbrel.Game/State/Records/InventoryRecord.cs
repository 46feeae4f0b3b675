namespace Zumbrel.Game.State.Records;

/// <summary>The inventory: an item and its amount to a record.</summary>
public static class InventoryRecord
{
    public static List<Inv> Parse(string text) => RecordText.ParseList(text, '-', fields => new Inv(fields.Int(0), fields.Int(1)));

    // A minus sign would read back as the end of a record.
    public static string Format(IEnumerable<Inv> items) =>
        RecordText.JoinList('-', items.Select(item => RecordText.Join(item.id, Math.Max(0, item.amm))));
}
