/*
 * Saves the sap counters as one record in the order of Counters.Saps.
 */
namespace Zumbrel.Game.State.Records;

/// <summary>The nine saps in the order of their flowers.</summary>
public static class SapRecord
{
    public static string Format(Puntos puntos) => RecordText.Join([.. Counters.Saps.Select(sap => (long)puntos[sap])]);

    public static void Restore(string text, Puntos puntos)
    {
        var fields = new RecordText(text);
        // Fields are matched by position alone, so reordering Counters.Saps would load saved
        // amounts into other saps.
        foreach (var (index, sap) in Counters.Saps.Index())
        {
            puntos[sap] = fields.Int(index);
        }
    }
}
