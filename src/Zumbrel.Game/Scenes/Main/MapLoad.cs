/*
 * Builds the loading cover and the load error dialog and gives them to a PopulateMap behaviour,
 * which sits on a scene object of its own. The cover is active from the moment it is added and
 * blocks the pointer, so that the map can't be tapped beneath it. The version, the warning and the
 * error texts are left unset here; the loader gets their labels through its fields.
 */
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;

namespace Zumbrel.Game.Scenes.Main;

/// <summary>The map loader, with the loading panel that covers the map until it is done and its load error panel.</summary>
static class MapLoad
{
    public static PopulateMap Add(MainScene main)
    {
        var bar = new Bar(Art.Ui.Fills.Honey, width: 760, height: 40) { Anchor = At.Bottom, Y = 150 };
        var version = new Label(Theme.OutlinedSmall) { Name = "version", Anchor = At.BottomLeft, Position = new(Theme.ScreenMargin, 16) };
        var warning = new Label(Theme.OutlinedSmall) { Name = "fair play", Anchor = At.Bottom, Y = 84, MaxWidth = 1200 };
        var cover = new Widget("loading panel")
        {
            Stretch = Axes.Both,
            BlocksPointer = true,
            Children = { new Image(Art.Title.IntroBackdrop), new Image(Art.Title.Logo) { Y = 120, Zoom = 0.6f }, bar, warning, version },
        };

        var (code, tip) = (new Label(Theme.Title) { Name = "error code" }, new Label(Theme.Prose) { Name = "error tip", MaxWidth = 680 });
        // Made without a caption; the loader receives the caption label as errorpanelbt and the
        // button itself as errorbt.
        var ok = new PushButton("ok", Tone.Leaf) { Width = 320 };
        var error = new Dialog("load error", new(900, 560))
        {
            Body = { Children = { new Icon(Art.Icons.Alert, 120), code, tip } },
            Buttons = { Children = { ok } },
        };
        // The error dialog follows the cover in the same sheet, so that it is stacked over it.
        main.Cover.Children.Add([cover, error]);
        var loader = new PopulateMap
        {
            loadpanel = cover,
            loadbar = bar.Level,
            betatx = version,
            warntx = warning,
            errorpanel = error,
            errorpanelttitle = error.Window.Title,
            errorpaneltx = code,
            errorpaneltip = tip,
            errorpanelbt = ok.Caption,
            errorbt = ok,
        };
        main.Scene.Add(new SceneObject("populate") { Behaviours = { loader } });
        return loader;
    }
}
