namespace Zumbrel.Game.State.Records;

/// <summary>The selected bee skin, then whether each skin after the free one is owned.</summary>
public static class SkinRecord
{
    public static string Format(Puntos puntos) => RecordText.Join([puntos.skinsel, .. puntos.skinsunlocked[1..]]);

    public static void Restore(string text, Puntos puntos)
    {
        var fields = new RecordText(text);
        int skins = puntos.skinsunlocked.Length;
        puntos.skinsel = fields.Int(0, 0, skins - 1);

        // As the table is walked: a field past its last skin fails the record once the skins before it are taken.
        for (int skin = 1; skin < fields.Count; skin++)
        {
            if (skin >= skins)
                throw new FormatException($"Too many skins in \"{text}\".");
            puntos.skinsunlocked[skin] = fields.Int(skin);
        }
    }
}
