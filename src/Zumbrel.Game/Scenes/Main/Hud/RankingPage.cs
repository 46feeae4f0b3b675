/*
 * Builds the contents of the ranking tab and hands them to a Ranking behaviour, which takes the
 * clicks of the three buttons. Add first makes the list, the notice and the statistics panel,
 * which share one box, then registers the Ranking with main.Script, and only then makes the
 * buttons, since their handlers are methods of that object. No ranker's row is made here: the
 * Ranking gets the Row method as a delegate, along with the empty column for the rows.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>The ranking tab: the list at the left, the two lists' and the statistics' buttons at the right.</summary>
static class RankingPage
{
    /// <summary>
    /// The largest icon in a row, the badge of 66, fits with 26 to spare. Across, the seven parts
    /// of a row take 766 and their six gaps of 16 another 96, so 862 of the list's 900 are used and
    /// a part can grow by 38 at most.
    /// </summary>
    const float RowHeight = 92;

    public static Ranking Add(MainScene main, Widget page)
    {
        var rows = new Column { Stretch = Axes.X, Gap = 10, Align = At.Top };
        var scroll = new ScrollView(rows, "ranking list");
        var notice = new Label(Theme.Strong) { Name = "ranking notice", Size = new(760, 120) };
        // ToArray makes the labels once, so that the slots and stattx hold the same twelve
        // objects. The index is one less than the number in the name: lines[0] is "stat 1", and
        // the second column starts at lines[6], "stat 7".
        var lines = Enumerable.Range(1, 12).Select(i => new Label(Theme.Strong with { Size = 28 }) { Name = $"stat {i}", Size = new(394, 52), Align = At.Left, Wraps = false }).ToArray();
        // Inactive at first, and stretched over the whole list box with a backing of its own. Two
        // slots of 426 and the gap of 16 make 868, which fits the box's 900.
        var stats = new Widget("stats panel")
        {
            Stretch = Axes.Both,
            Active = false,
            Children =
            {
                new Backing(Art.Ui.Field),
                new Row
                {
                    Gap = 16,
                    Children =
                    {
                        new Column { Gap = 12, Children = { lines[..6].Select(Slotted) } },
                        new Column { Gap = 12, Children = { lines[6..].Select(Slotted) } },
                    },
                },
            },
        };
        var list = new Widget { Size = new(900, 0), Stretch = Axes.Y, Children = { new Backing(Art.Ui.Field), scroll, notice, stats } };
        // firstrank receives the method, not a widget. A null place gives a row whose place label
        // is blank.
        var ranking = main.Script(new Ranking
        {
            rankcontainer = rows,
            scroll = scroll,
            firstrank = Row,
            notice = notice,
            statsPanel = stats,
            stattx = lines,
        });
        var buttons = new Column
        {
            Size = new(360, 0),
            Stretch = Axes.Y,
            Gap = 18,
            Align = At.Top,
            Children =
            {
                new PushButton("top players", Tone.Amber, lang => lang.topplayers, Art.Icons.Globe) { Size = new(360, 96), Clicked = ranking.ClickGlobal },
                new PushButton("near you", Tone.Sky, lang => lang.nearyou, Art.Icons.League) { Size = new(360, 96), Clicked = ranking.ClickSelf },
                new PushButton("statistics", Tone.Teal, lang => lang.statistics, Art.Icons.Stats) { Size = new(360, 96), Clicked = ranking.ClickStats },
            },
        };
        page.Children.Add(new Row { Stretch = Axes.Both, Gap = 32, Align = At.Top, Children = { list, buttons } });
        return ranking;
    }

    /// <summary>A statistic on a sunken slot of its own, so that the twelve read as a table.</summary>
    static Widget Slotted(Label line) => new() { Size = new(426, 60), Children = { new Backing(Art.Ui.Slot), line } };

    /// <summary>Place, badge, name as typed, rating and wins; the player's own row is green.</summary>
    static Widget Row(Ranker ranker, int? place, bool own) => new("ranker")
    {
        Stretch = Axes.X,
        Height = RowHeight,
        Children =
        {
            new Backing(Art.Ui.Slot) { Color = own ? Palette.Leaf : Color.White },
            new Row
            {
                Gap = 16,
                Children =
                {
                    new Label(Theme.Title with { Size = 34 }) { Name = "place", Size = new(90, 60), Wraps = false, Text = place?.ToText() ?? "" },
                    new Icon(Puntos.LeagueOf(ranker.elo).Badge(), 66),
                    new Label(Theme.Strong) { Name = "name", Size = new(330, 50), Align = At.Left, Wraps = false, Plain = true, Text = ranker.nick },
                    new Icon(Counter.Rating.Icon(), 40),
                    new Label(Theme.Number) { Name = "rating", Size = new(110, 50), Wraps = false, Text = ranker.elo.ToText() },
                    new Icon(Art.Icons.Crown, 40),
                    new Label(Theme.Number) { Name = "wins", Size = new(90, 50), Wraps = false, Text = ranker.wins.ToText() },
                },
            },
        },
    };
}
