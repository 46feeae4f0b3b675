/*
 * Saves a story quest as its progress and the number of its status, and refuses a status number
 * that QuestStatus lacks.
 */
namespace Zumbrel.Game.State.Records;

/// <summary>How far a story quest has come.</summary>
public readonly record struct QuestRecord(int Progress, QuestStatus Status)
{
    public static QuestRecord Parse(string text)
    {
        var fields = new RecordText(text);
        return new(fields.Int(0), fields.Kind<QuestStatus>(1));
    }

    public override string ToString() => RecordText.Join(Progress, (int)Status);
}
