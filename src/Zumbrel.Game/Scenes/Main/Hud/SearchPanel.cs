/*
 * Builds the matchmaking card and the shield with its time label, both inactive, and gives them to
 * a FindBattle behaviour. The card goes to the Panels sheet and the shield to the Hud sheet, so
 * neither lies inside the other and each can be shown on its own. Add returns the behaviour once
 * its cancel button is connected.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>The card that shows while matchmaking searches, with its cancel button, and the shield under the league badge.</summary>
static class SearchPanel
{
    public static FindBattle Add(MainScene main)
    {
        var cancel = new PushButton("cancel search", Tone.Cream, lang => lang.cancel) { Size = new(300, 84) };
        var spinner = new Icon(Art.Icons.Battle, 120) { Behaviours = { Motion.Bob() } };
        var rays = new Icon(Art.Ui.Rays, 260) { Color = Color.Hex(0xFFB648).Fade(0.6f), Behaviours = { Motion.Spin(-20) } };
        var window = new Window("search panel", new(640, 460), lang => lang.searchingplayer) { Anchor = At.Centre };
        window.Content.Children.Add(new Column
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children = { new Widget { Size = new(260, 200), Children = { rays, spinner } }, cancel },
        });
        var panel = new Widget("find panel") { Stretch = Axes.Both, Active = false, Children = { window } };

        // A child of the shield, so it is placed relative to the icon; the negative Y puts it
        // below.
        var shieldText = new Label(Theme.OutlinedSmall with { Size = 24 }) { Name = "shield time", Size = new(150, 34), Y = -58, Wraps = false };
        var shield = new Icon(Art.Icons.Shield, 64)
        {
            Name = "shield",
            Anchor = At.TopLeft,
            Position = new(44, -210),
            Active = false,
            Children = { shieldText },
        };
        main.Hud.Children.Add(shield);
        main.Panels.Children.Add(panel);
        var find = main.Script(new FindBattle { findpanel = panel, cancelbt = cancel, shieldico = shield, shieldtx = shieldText });
        // The behaviour needs the button and the button needs the behaviour's method, so the
        // handler can be set only once both exist.
        cancel.Clicked = find.Cancel;
        return find;
    }
}
