/*
 * Lays out the loading screen and connects its controls to two behaviours: the loader, which
 * drives the bar and the panels, and the nickname script, which plays the introduction. The
 * controls are made first, then the behaviours that hold them, then the click handlers that call
 * back into the behaviours. Everything joins the scene in one canvas at the end.
 */
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;

namespace Zumbrel.Game.Scenes.Start;

/// <summary>The loading screen: the logo, a bee flying along the bar, a fair-play warning, and the panels that end a start.</summary>
static class LoadingScene
{
    const float BarWidth = 920;

    public static void Build(Scene scene)
    {
        var bar = new Bar(Art.Ui.Fills.Honey, BarWidth, 44) { Y = -330 };
        var bee = new Image(Art.Skins.Classic.Preview) { Size = new(96), Rotation = -90, Behaviours = { Motion.Bob(height: 6, period: 0.6f) } };
        var flight = new Widget { Anchor = At.Left, Y = 30, Children = { bee } };
        bar.Children.Add(flight);
        // Each late update closes 15% of the gap between the bee and the end of the fill, so it
        // glides after a jump. With the bar half full the target is 460: from 0 the bee moves to
        // 69, then to about 128. The step is per update, not scaled by time.
        bar.Behaviours.Add(new Hooks { LateUpdate = () => flight.X = float.Lerp(flight.X, BarWidth * bar.Level.Fill, 0.15f) });

        var loading = new Label(Theme.Outlined) { Name = "loading", Y = -236 };
        var warning = new Label(Theme.OutlinedSmall) { Name = "warning", Anchor = At.Bottom, Y = 40, MaxWidth = 1400 };
        var version = new Label(Theme.OutlinedSmall) { Anchor = At.BottomRight, Pivot = At.BottomRight, Position = new(-24, 18) };

        // The number of styles sets the number of lines: error, update and ban need two because
        // the loader takes Lines[0] and Lines[1], while maintenance needs one. A null caption
        // means that the loader writes the button's text.
        var error = new Notice("load error", Art.Icons.Alert, Tone.Amber, null, Theme.Body, Theme.Strong);
        var update = new Notice("update", Art.Icons.Up, Tone.Leaf, null, Theme.Strong, Theme.Body);
        var maintenance = new Notice("maintenance", Art.Icons.Options, Tone.Amber, null, Theme.Strong);
        var ban = new Notice("ban", Art.Icons.Lock, Tone.Ember, lang => lang.ok, Theme.Strong, Theme.Body);
        var introduction = new Introduction();

        var loader = new StartupLoader
        {
            loadbar = bar.Level,
            tutpanel = introduction.Panel,
            betatx = version,
            warntx = warning,
            errorpanel = error.Dialog,
            errorpaneltitle = error.Title,
            errorpanellongtx = error.Lines[0],
            errorpaneltx = error.Lines[1],
            errorpanelbttx = error.Button.Caption,
            updpanel = update.Dialog,
            updatetext = update.Lines[0],
            ratetext = update.Lines[1],
            updatebt = update.Button.Caption,
            maintpanel = maintenance.Dialog,
            mainttext = maintenance.Lines[0],
            maintbttext = maintenance.Button.Caption,
            banpanel = ban.Dialog,
            bantext1 = ban.Lines[0],
            bantext2 = ban.Lines[1],
        };
        (error.Button.Clicked, update.Button.Clicked) = (loader.ExitGame, loader.ClickUpdate);
        (maintenance.Button.Clicked, ban.Button.Clicked) = (loader.ClickMaintOK, loader.ExitGame);
        // The script shares the loading label, which lies outside the introduction's own panel.
        var nickname = introduction.Script(loading);

        // The introduction and the dialogs come last, to lie over the bar and labels. The
        // nickname's two audio sources are added as behaviours too, beside the script that holds
        // them.
        scene.Add(new Canvas
        {
            Children =
            {
                new Image(Art.Title.IntroBackdrop),
                new Image(Art.Title.Logo) { Y = 200, Zoom = 0.62f },
                loading,
                bar,
                warning,
                version,
                introduction.Panel,
                error.Dialog,
                update.Dialog,
                maintenance.Dialog,
                ban.Dialog,
            },
            Behaviours = { loader, nickname, nickname.tick, nickname.click },
        });
    }
}
