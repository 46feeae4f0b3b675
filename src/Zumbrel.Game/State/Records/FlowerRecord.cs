/*
 * Saves the flowers on the map as eight-field records, joined by "!" so that a coordinate's minus
 * sign cannot end a record.
 */
namespace Zumbrel.Game.State.Records;

/// <summary>A flower on the map. <paramref name="IsSource"/> says that the workers were sent to it.</summary>
public readonly record struct FlowerRecord(
    FlowerKind Kind, FlowerYield Yield, float X, float Y, int Loads, int Guards, FlowerGuard GuardKind, bool IsSource)
{
    public static List<FlowerRecord> ParseList(string text) => RecordText.ParseList(text, '!', Parse);

    public static string Format(IEnumerable<FlowerRecord> flowers) => RecordText.JoinList('!', flowers.Select(flower => flower.ToString()));

    /// <summary>
    /// The inner joins turn the whole numbers into text, since the coordinates need the string
    /// overload; the result is still one flat row of eight fields.
    /// </summary>
    public override string ToString() => RecordText.Join(
        RecordText.Join((int)Kind, (int)Yield), X.ToText(), Y.ToText(), RecordText.Join(Loads, Guards, (int)GuardKind, IsSource ? 1 : 0));

    static FlowerRecord Parse(RecordText fields)
    {
        var flower = new FlowerRecord(
            fields.Kind<FlowerKind>(0), fields.Kind<FlowerYield>(1), fields.Float(2), fields.Float(3), fields.Int(4), fields.Int(5),
            fields.Kind<FlowerGuard>(6), fields.Flag(7));
        // Zero guards may go with any defined kind, None included.
        return flower is { Guards: > 0, GuardKind: FlowerGuard.None } ? throw new FormatException("A flower has guards of no kind.") : flower;
    }
}
