/*
 * Builds the chambers window once and hands its controls to a ColonyMenu, which the tabs and
 * buttons then call. One page serves all chambers: each tab calls its own selection method on the
 * menu, and the same name, picture, level and cost controls are used for whichever is chosen.
 * Build makes the controls, lays them out, creates the menu from them and connects the clicks
 * last, since the handlers are the menu's methods. The one behaviour added here keeps the cost
 * heading in step with the cost pills.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Colony;

/// <summary>The chambers window: a tab for each chamber, its picture and description, what its next level brings, and the upgrade.</summary>
static class ChambersWindow
{
    /// <summary>
    /// Indexed by the number behind each Chamber, so the order has to follow the enum, whose values
    /// must run from 0 to 5. A further chamber without a name here would throw while the window is
    /// built.
    /// </summary>
    static readonly string[] TabNames = ["brood-tab", "nectar-tab", "honey-tab", "pollen-tab", "wax-tab", "propolis-tab"];

    public static ColonyMenu Build(Window panel, Widget hammer)
    {
        // ToArray matters, because AddTab changes the window. The tabs are read again further
        // down, and a lazy query would add a new set each time.
        var tabs = Enum.GetValues<Chamber>().Select(chamber => panel.AddTab(TabNames[(int)chamber], ChamberLooks.Icon(chamber))).ToArray();
        var name = new Label(Theme.Title) { Stretch = Axes.X, Height = 56, Align = At.Left, Wraps = false };
        var level = new Chip(Tone.Amber);
        var picture = new Showcase(size: 250);
        var info = new Label(Theme.Prose) { Stretch = Axes.Both, Align = At.TopLeft };
        var nextTitle = new Heading();
        // Two rows for what the next level brings and, below, two pills for its costs. The menu
        // gets them both whole and split into icons and texts, with the same index for parts that
        // belong together.
        StatRow[] next = [new(null, height: 52) { Name = "next level" }, new(null, height: 52) { Name = "next level" }];
        Pill[] costs = [new(null, 230), new(null, 230)];
        var time = new Label(Theme.Strong with { Size = 34 }) { Wraps = false };
        var timeRow = new Row
        {
            Gap = 12,
            Children =
            {
                new Icon(Art.Icons.Clock, 64),
                new Column { Align = At.Left, Children = { new FixedLabel(Theme.Small, lang => lang.buildtime), time } },
            },
        };

        var build = new PushButton("upgrade", Tone.Leaf, icon: Art.Icons.Upgrade) { Size = new(400, 96) };
        var (doing, bar) = (new Label(Theme.Strong with { Size = 26 }) { Wraps = false }, new Bar(Art.Ui.Fills.Leaf, 420, 44));
        var finish = new PriceButton("finish-upgrade", Tone.Plum, Art.Icons.Gem, lang => lang.finish) { Size = new(300, 88) };
        // Starts hidden and is anchored at the right of the foot, where the upgrade button lies
        // too. The two take the same place, so one should be hidden while the other shows.
        var countdown = new Row
        {
            Anchor = At.Right,
            Gap = 24,
            Active = false,
            Children = { new Column { Gap = 6, Align = At.Left, Children = { doing, bar } }, finish },
        };

        var costTitle = new Heading(lang => lang.cost);
        var details = new Column
        {
            Stretch = Axes.Both,
            Gap = 10,
            Align = At.Top,
            Children =
            {
                info,
                nextTitle,
                next[0],
                next[1],
                costTitle,
                new Row { Name = "cost", Anchor = At.Left, Gap = 24, Children = { costs } },
            },
        };
        // Looks at the pills on each update and shows the heading while at least one is active.
        // Whoever hides or shows a pill therefore need not think of the heading.
        details.Behaviours.Add(new Hooks { Update = (_, _) => costTitle.Active = costs.Any(cost => cost.Active) });
        // Replaces the stretch in both directions set above with a fixed height of 130, which
        // leaves the rest of the column to the rows for the next level and the costs.
        info.Height = 130;
        info.Stretch = Axes.X;
        var frame = new Widget("chamber picture") { Size = new(330, 330), Children = { new Backing(Art.Ui.Card), picture } };
        panel.Content.Children.Add(new Column
        {
            Stretch = Axes.Both,
            Gap = 12,
            Children =
            {
                new Row { Stretch = Axes.X, Gap = Theme.Gap, Children = { name, new WithText(level.Label, level) { Size = level.Size } } },
                new Divider(),
                new Row { Stretch = Axes.Both, Gap = 32, Align = At.Top, Children = { new Column { Align = At.Top, Children = { frame } }, details } },
                new Widget { Stretch = Axes.X, Height = 100, Children = { new Widget { Anchor = At.Left, Children = { timeRow } }, Right(build), countdown } },
            },
        });
        timeRow.Anchor = At.Left;

        var menu = new ColonyMenu
        {
            hammer = hammer,
            chambertx = name,
            lvtx = level.Label,
            chamberinfo = info,
            nextlvtx = nextTitle.Label,
            reqtimetx = time,
            chamberimg = picture.Picture,
            nextlvrows = next,
            nextlvimgs = [.. next.Select(row => row.Icon)],
            nextlvtxs = [.. next.Select(row => row.Caption)],
            reqrows = costs,
            reqimgs = [.. costs.Select(cost => cost.Icon)],
            reqtxs = [.. costs.Select(cost => cost.Label)],
            reqtimerow = timeRow,
            btbuildobj = build,
            btbuildtx = build.Caption,
            buildbarobj = countdown,
            buildBar = bar.Level,
            buildtx = doing,
            timertext = bar.Label,
            finishgemtx = finish.Amount,
            tabs = tabs,
        };

        build.Clicked = menu.BuildUpgradeNew;
        finish.Clicked = menu.FinishwithGems;
        // In the order of the tabs, which is that of the Chamber values. Zip pairs them by
        // position and stops at the shorter list, so a tab without a partner would do nothing when
        // clicked, with no error.
        Action[] selections = [menu.ClickBroodRoom, menu.ClickNectarRoom, menu.ClickHoneyRoom, menu.ClickPollenRoom, menu.ClickWaxRoom, menu.ClickPropRoom];
        foreach (var (tab, select) in tabs.Zip(selections))
            tab.Clicked = select;
        return menu;
    }

    static Widget Right(Widget widget)
    {
        widget.Anchor = At.Right;
        return widget;
    }
}
