using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;

namespace Zumbrel.Game.Scenes.Main;

/// <summary>The cloud save, and its warning line at the foot of the screen.</summary>
static class CloudSave
{
    public static SaveData Add(MainScene main, IReadOnlyList<MapCreature> crs)
    {
        var warning = new Label(Theme.OutlinedSmall)
        {
            Name = "network warning",
            Anchor = At.BottomRight,
            Pivot = At.BottomRight,
            Position = new(-Theme.ScreenMargin, Theme.ScreenMargin),
            MaxWidth = 760,
            Align = At.Right,
        };
        main.Hud.Children.Add(warning);
        return main.Script(new SaveData { networkwarn = warning, crs = crs });
    }
}
