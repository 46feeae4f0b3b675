namespace Zumbrel.Game.State.Records;

/// <summary>A breeding queue: the bees still ordered at a clock second.</summary>
public readonly record struct QueueRecord(long Second, int BeesLeft)
{
    public static QueueRecord Parse(string text)
    {
        var fields = new RecordText(text);
        return new(fields.Long(0), fields.Int(1));
    }

    public override string ToString() => RecordText.Join(Second, BeesLeft);
}
