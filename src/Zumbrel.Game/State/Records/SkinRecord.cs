namespace Zumbrel.Game.State.Records;

/// <summary>The selected bee skin, then whether each skin after the free one is owned.</summary>
public static class SkinRecord
{
    public static string Format(Puntos puntos) => RecordText.Join([puntos.skinsel, .. puntos.skinsunlocked[1..]]);

    public static void Restore(string text, Puntos puntos)
    {
        var fields = new RecordText(text);
        int skins = puntos.skinsunlocked.Length;
        if (fields.Count > skins)
        {
            throw new FormatException($"Too many skins in \"{text}\".");
        }

        puntos.skinsel = fields.Int(0, 0, skins - 1);
        for (int skin = 1; skin < fields.Count; skin++)
        {
            puntos.skinsunlocked[skin] = fields.Int(skin);
        }
    }
}
