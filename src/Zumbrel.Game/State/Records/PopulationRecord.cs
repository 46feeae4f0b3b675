namespace Zumbrel.Game.State.Records;

/// <summary>The bees of the player's colony, or of the enemy's.</summary>
public readonly record struct PopulationRecord(int Workers, int Guards)
{
    public static PopulationRecord Parse(string text)
    {
        var fields = new RecordText(text);
        return new(fields.Int(0), fields.Int(1));
    }

    public override string ToString() => RecordText.Join(Workers, Guards);
}
