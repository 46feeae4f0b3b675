/*
 * Builds the calendar window and its HUD button, and ties both to an Xmas1 script that gets the
 * widgets it works on. Day makes one card with its tick; Add collects them in day order, places
 * them in the grid and hands the lists over. Window and button start inactive, and the claim
 * button disabled, so nothing shows or can be claimed until other code switches it on.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Calendar;

/// <summary>The holiday calendar: ten days in two rows, each with its prize and a tick once claimed, and the event's button on the HUD.</summary>
static class CalendarWindow
{
    const float Card = 160;

    public static Xmas1 Add(MainScene main, Menus menus)
    {
        var window = new Window("calendar", new(1200, 760), lang => lang.xevent) { Y = -4, Active = false };
        var days = new List<Widget>();
        var ticks = new List<Widget>();
        var grid = new Column { Gap = 44 };
        for (int row = 0; row < 2; row++)
        {
            var line = new Row { Gap = 40 };
            // Days count from 0 here: the first row takes 0 to 4, the second 5 to 9. The same
            // index finds a day's card and its tick in the two lists.
            for (int day = row * 5; day < row * 5 + 5; day++)
            {
                var (card, tick) = Day(day);
                days.Add(card);
                ticks.Add(tick);
                line.Children.Add(card);
            }

            grid.Children.Add(line);
        }

        var gems = new Icon(Art.Shop.GemPile, 120) { Name = "rising gems", Active = false };
        // A child of the last card, the one that gives gems, so it is placed relative to that
        // card.
        days[^1].Children.Add(gems);
        var claim = new PushButton("claim-day", Tone.Leaf, lang => lang.claim, Art.Icons.Gift) { Size = new(340, 88), Enabled = false };
        window.Content.Children.Add(new Column
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Children = { new FixedLabel(Theme.Prose, lang => lang.loginevery) { Stretch = Axes.X, Height = 40 }, new Widget { Height = 30 }, grid, claim },
        });
        main.Panels.Children.Add(window);

        var badge = new Label(Theme.Outlined with { Size = 34 }) { Anchor = At.TopRight, Position = new(6, 6), Wraps = false };
        var button = new RoundButton("event", Tone.Ember, Art.Icons.Gift, 96, lang => lang.xmas)
        {
            Anchor = At.TopRight,
            Position = new(-Theme.ScreenMargin - 110, -470),
            Active = false,
            Behaviours = { Motion.Pulse(swell: 0.05f, period: 1.6f) },
        };
        button.Children.Add(badge);
        main.Hud.Children.Add(button);

        menus.xmaspanel = window;
        // The HUD button and the window's close button share one handler, so opening and closing
        // both go through the menus.
        button.Clicked = menus.ClickXmas1;
        window.Close.Clicked = menus.ClickXmas1;
        var calendar = main.Script(new Xmas1
        {
            evtbt = button,
            exclamtx = badge,
            xmaspanel = window,
            rewicons = days,
            rewchecks = ticks,
            claimbt = claim,
            gemraise = gems,
        });
        // Connected only now, because the handler belongs to the script, which itself needs the
        // claim button when it is made.
        claim.Clicked = calendar.ClaimDaily;
        return calendar;
    }

    static (Widget Card, Widget Tick) Day(int day)
    {
        // LastDay is compared with the index that counts from 0, while the caption and the bonuses
        // table use day + 1: index 3 shows "4" and reads bonuses[4]. The gem day takes DayTenGems
        // and doesn't read the table.
        bool gems = day == Xmas1.LastDay;
        var tick = new Icon(Art.Icons.Check, 70) { Name = "tick", Anchor = At.TopRight, Position = new(16, 16), Active = false };
        var card = new Widget($"day-{(day + 1).ToText()}")
        {
            Size = new(Card, Card + 36),
            Children =
            {
                new Backing(Art.Ui.Card) { Color = gems ? Palette.Honey : Color.White },
                new Column
                {
                    Stretch = Axes.Both,
                    Padding = new(8, 10, 8, 14),
                    Gap = 4,
                    Children =
                    {
                        new Label(Theme.Heading with { Size = 26 }) { Text = (day + 1).ToText(), Wraps = false },
                        new Icon(gems ? Art.Shop.GemPile : Art.Icons.Propolis, 92),
                        new Label(Theme.Strong) { Text = (gems ? Xmas1.DayTenGems : Xmas1.bonuses[day + 1]).ToText(), Wraps = false },
                    },
                },
                tick,
            },
        };
        return (card, tick);
    }
}
