using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Scenes.Main.Field;
using Zumbrel.Game.Scenes.Main.Hud;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Colony;

/// <summary>Adds the colony's windows and their scripts to the main scene: chambers, bees, missions and perks.</summary>
static class ColonyWindows
{
    public static void Add(MainScene main, MainInterface ui)
    {
        var (panels, dock) = (ui.Panels, ui.Dock);
        var report = new OfflineReport(main.Dialogs);
        var tasks = main.Script(BeeWindow.BuildTasks(panels.Bee, dock.Bee.Badge.Label, report.Window, report.Lines));
        report.Ok.Clicked = tasks.CloseWin;
        main.Script(BeeWindow.BuildQueues(panels.Bee, Busy(dock.Bee, Art.Icons.Egg), new EggSlots(main.Scene)));
        var chambers = main.Script(ChambersWindow.Build(panels.Hive, Busy(dock.Hive, Art.Icons.Upgrade)));
        chambers.chamberobjs = [.. Enum.GetValues<Chamber>().Select(chamber => main.Scene.Find(NestRooms.PotName(chamber)))];
        main.Script(PerksWindow.Build(panels.Perks, main.Dialogs));
        main.Script(MissionsWindow.Build(panels.Missions));
    }

    /// <summary>A mark at a dock button's foot that something is under way.</summary>
    static Widget Busy(HexButton button, Sprite icon)
    {
        var mark = new Icon(icon, 46) { Anchor = At.BottomLeft, Position = new(-6, 20), Active = false, Behaviours = { Motion.Pulse(0.12f, 1.4f) } };
        button.Children.Add(mark);
        return mark;
    }
}
