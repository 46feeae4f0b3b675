/*
 * Saves the worker counts as four fields, in an order that Parse and ToString must share and that
 * matches the members of WorkerTask.
 */
namespace Zumbrel.Game.State.Records;

/// <summary>How many workers are on each task.</summary>
public readonly record struct TaskRecord(int Idle, int Nectar, int Honey, int Pollen)
{
    public static TaskRecord Parse(string text)
    {
        var fields = new RecordText(text);
        return new(fields.Int(0), fields.Int(1), fields.Int(2), fields.Int(3));
    }

    public override string ToString() => RecordText.Join(Idle, Nectar, Honey, Pollen);
}
