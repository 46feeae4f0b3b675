/*
 * Saves today's quests as five-field records joined by "!", and reads them back as exactly four or
 * throws.
 */
namespace Zumbrel.Game.State.Records;

/// <summary>One of today's quests. Each record repeats how many have been claimed today.</summary>
public readonly record struct DailyRecord(int ClaimedToday, DailyKind Kind, QuestStatus Status, int Progress, int Goal)
{
    public const int PerDay = 4;

    public static List<DailyRecord> ParseList(string text)
    {
        var records = RecordText.ParseList(text, '!', fields =>
            new DailyRecord(fields.Int(0), fields.Kind<DailyKind>(1), fields.Kind<QuestStatus>(2), fields.Int(3), fields.Int(4)));
        // Records past the fourth are dropped. Fewer than four throw, and so does the text "0",
        // which parses to an empty list.
        return records.Count >= PerDay ? records[..PerDay] : throw new FormatException($"Too few daily quests in \"{text}\".");
    }

    public static string Format(IEnumerable<DailyRecord> records) => string.Join('!', records);

    public override string ToString() => RecordText.Join(ClaimedToday, (int)Kind, (int)Status, Progress, Goal);
}
