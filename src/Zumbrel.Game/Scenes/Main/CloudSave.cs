using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main;

/// <summary>The cloud save, and its warning line under the middle of the top bar, between the alert line and the countdowns.</summary>
static class CloudSave
{
    public static SaveData Add(MainScene main, IReadOnlyList<MapCreature> crs)
    {
        var warning = new Label(Theme.OutlinedSmall) { Name = "network warning", Anchor = At.Top, Y = -116, MaxWidth = 420 };
        main.Hud.Children.Add(warning);
        return main.Script(new SaveData { networkwarn = warning, crs = crs });
    }

    /// <summary>
    /// An open panel's tabs leave gaps over the warning's line, where half of the standing guest notice would peek out, so that notice
    /// waits behind them. A connection error stays in sight: it is the answer to what the player just did in the panel.
    /// </summary>
    public static void HideUnder(Label warning, Widget shade, Lang lang) =>
        warning.Behaviours.Add(new Hooks { LateUpdate = () => warning.Alpha = shade.Active && warning.Text == lang.guestmode ? 0 : 1 });
}
