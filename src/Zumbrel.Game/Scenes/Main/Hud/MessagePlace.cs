using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>
/// Keeps the floating message clear of the guide's talk window and of a window that must be answered: at its own height if nothing
/// is there, else just under what it would touch, unless that would take it off the screen.
/// </summary>
sealed class MessagePlace : Behaviour
{
    /// <summary>Its own height over the middle of the screen, and the room that it keeps.</summary>
    const float Home = 210, Gap = 20;

    public required Widget Plate { get; init; }

    /// <summary>Where the talk window and the windows are looked for, once the interface stands.</summary>
    public required IReadOnlyList<Widget> Sheets { get; init; }

    Widget[]? obstacles;

    protected override void OnLateUpdate()
    {
        obstacles ??= [.. Sheets.SelectMany(sheet => sheet.Descendants()).OfType<Widget>().Where(IsObstacle)];
        float y = Home;
        var area = Shifted(Plate.ScreenBounds, y - Plate.Y);

        // Each move goes down, so that a few passes settle it under everything that it met.
        for (int pass = 0; pass < obstacles.Length; pass++)
        {
            var met = Array.Find(obstacles, part => part.IsLive && part.ScreenBounds.Grow(Gap).Overlaps(area));
            if (met is null)
                break;

            float down = area.Max.Y - (met.ScreenBounds.Min.Y - Gap);
            (y, area) = (y - down, Shifted(area, -down));
        }

        bool onScreen = Plate.Parent is not Widget layer || area.Min.Y >= layer.ScreenBounds.Min.Y + Gap;
        Plate.Y = onScreen ? y : Home;
    }

    static bool IsObstacle(Widget part) => part is Window { Parent: Dialog } || part.Name == "talk window";

    static Rect Shifted(Rect area, float up) => new(area.Min + new Vector2(0, up), area.Max + new Vector2(0, up));
}
