/*
 * Builds the dialog of past attacks and hands its changeable parts to an AttackReport. Add makes
 * the scrolling column empty and passes Row along as penditem, so a row comes into being only when
 * the holder of the report calls that delegate. The OK button and the window's own close button
 * run the same action, which the caller supplies.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>"You were attacked!": one row an attack on the stored defence, red for a defeat and green for a victory.</summary>
static class AttackReportWindow
{
    public static AttackReport Add(MainScene main, Action close)
    {
        var rows = new Column { Stretch = Axes.X, Gap = 12, Align = At.Top };
        var dialog = new Dialog("attack report", new(1280, 760), lang => lang.youwereattacked);
        var title = dialog.Window.Title;
        dialog.Body.Children.Add(new ScrollView(rows));
        dialog.Buttons.Children.Add(new PushButton("close report", Tone.Leaf, lang => lang.ok) { Clicked = close });
        dialog.Window.Close.Clicked = close;
        main.Dialogs.Children.Add(dialog);
        return new AttackReport { pendatkpanel = dialog, youwereatkd = title, pendcont = rows, penditem = Row };
    }

    static Widget Row(Attacks attack, string? ago, Lang lang)
    {
        // Only a change below zero is a defeat: -12 gives a red row, while 0 counts as a victory
        // and gives a green one. The verdict's text and the backing's colour both follow this
        // flag.
        bool lost = attack.elochange < 0;
        var name = new Label(Theme.Strong) { Size = new(280, 44), Align = At.Left, Wraps = false, Plain = true, Text = Puntos.Decoder(attack.nick) };
        var verdict = new Label(Theme.Heading with { Size = 28 }) { Size = new(170, 44), Wraps = false, Text = lost ? lang.defeat : lang.victory };
        var change = new Label(Theme.Number) { Size = new(90, 44), Wraps = false, Text = attack.elochange.ToText() };
        var badge = new Icon(Puntos.LeagueOf(attack.elo).Badge(), 58);
        var rating = new Label(Theme.Number) { Size = new(110, 44), Wraps = false, Text = attack.elo.ToText() };
        // With no age to show, the label stays empty but keeps its width of 290, so the columns
        // line up from row to row.
        var when = new Label(Theme.Prose) { Size = new(290, 44), Wraps = false, Text = ago ?? "" };
        return new Widget("attack")
        {
            Stretch = Axes.X,
            Height = 88,
            Children =
            {
                new Backing(Art.Ui.Slot) { Color = lost ? Palette.Bad.Fade(0.35f) : Palette.Good.Fade(0.35f) },
                new Row { Gap = 10, Children = { badge, name, verdict, new Icon(Counter.Rating.Icon(), 40), change, rating, when } },
            },
        };
    }
}
