using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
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
        return main.Script(new SaveData { networkwarn = warning, crs = crs });
    }

    /// <summary>
    /// Puts the warning line in front of every panel and window, once they are all there: a connection error is the answer to what the
    /// player just did in one of them, and is read where they are looking. The standing guest notice is no such answer, and waits
    /// while a panel or a window is open.
    /// </summary>
    public static void ShowInFront(MainScene main, Label warning, Widget shade)
    {
        var lang = main.Game.Lang;
        var dialogs = main.Dialogs.Children.OfType<Dialog>().ToList();
        warning.Behaviours.Add(new Hooks
        {
            LateUpdate = () => warning.Alpha = warning.Text == lang.guestmode && (shade.Active || dialogs.Exists(static dialog => dialog.Active)) ? 0 : 1,
        });
        main.Messages.Children.Add(new Widget { Stretch = Axes.Both, Behaviours = { new SafeArea() }, Children = { warning } });
    }
}
