using Zumbrel.Engine.UI;

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>The parts of the interface along the top of the field: the counters, the status pills and the minimap.</summary>
sealed class TopOfHud(params Widget[] sheets)
{
    static readonly string[] Names =
        ["top bar", "minimap", "token count", "blue bee count", "enemy count", "colony countdown", "creature countdown"];

    // The interface is built after the units, so the parts are looked for when first asked about.
    Widget[]? parts;

    /// <summary>Whether any part that shows now overlaps a rectangle of the screen.</summary>
    public bool Covers(Rect area)
    {
        parts ??= [.. sheets.SelectMany(sheet => sheet.Descendants()).OfType<Widget>().Where(part => Names.Contains(part.Name))];
        foreach (var part in parts)
        {
            if (part.IsLive && part.ScreenBounds.Overlaps(area))
                return true;
        }

        return false;
    }
}
