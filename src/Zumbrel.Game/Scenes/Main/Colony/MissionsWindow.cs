/*
 * Builds a window with two tabs and gives their controls to a Quests object, which handles the
 * clicks on the tabs and on the button that claims all. The story tab holds an empty scrolling
 * list; its rows are not made here, but Quests receives the Row method to make them with. The
 * daily tab gets four rows from the same method at once, then a footer with the shared progress
 * and bonus. Both kinds of row are therefore QuestRow objects with the same controls, and a change
 * to Row shows on both tabs.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Colony;

/// <summary>The missions window: the story list, which scrolls through up to 172 rows, and today's four dailies with their bonus.</summary>
static class MissionsWindow
{
    /// <summary>
    /// The pitch is the distance from one row to the next, so 136 - 124 = 12 is left free between
    /// them. Raise both together, or the rows will close up or overlap.
    /// </summary>
    const float RowHeight = 124, RowPitch = 136;

    public static Quests Build(Window panel)
    {
        var story = panel.AddTab("story-tab", Art.Icons.Missions, lang => lang.storymissions);
        var daily = panel.AddTab("daily-tab", Art.Icons.Clock, lang => lang.dailymissions);
        var list = new Widget("quest list");
        var scroll = new ScrollView(list, "quests");
        story.Page.Children.Add(scroll);

        // Made once and kept for good; the names below run from daily-0 to daily-3.
        QuestRow[] days = [Row(), Row(), Row(), Row()];
        for (int i = 0; i < days.Length; i++)
            days[i].Root.Name = $"daily-{i.ToText()}";

        var claimAll = new PushButton("claim-all", Tone.Leaf) { Size = new(260, 84) };
        var progress = new Bar(Art.Ui.Fills.Honey, 300, 40);
        // The amounts are fixed texts on the icons. Changing one here alters what is promised, not
        // what is paid out.
        var bonus = new Row
        {
            Gap = 8,
            Children = { Prize(Art.Icons.Gem, 10), Prize(Art.Icons.Propolis, 10), Prize(Art.Icons.Pheromone, 9) },
        };
        var done = new Icon(Art.Icons.Check, 64) { Active = false };
        // The empty widget that stretches between the progress and the bonus takes up the spare
        // width, and so pushes the bonus, the tick and the button to the right end.
        var footer = new Strip(100)
        {
            Line =
            {
                Children =
                {
                    new Column { Align = At.Left, Gap = 6, Children = { new FixedLabel(Theme.Strong with { Size = 26 }, lang => lang.completeall), progress } },
                    new Widget { Stretch = Axes.X },
                    bonus,
                    done,
                    claimAll,
                },
            },
        };
        daily.Page.Children.Add(new Column
        {
            Stretch = Axes.Both,
            Gap = 10,
            Align = At.Top,
            Children = { days.Select(day => day.Root), footer, new FixedLabel(Theme.Small, lang => lang.dailyreset) },
        });
        // ListCard has set the story rows' height of 124, and this lowers it to 108 for the
        // dailies. The text and bar still fit, as they need 40 + 8 + 34 = 82.
        foreach (var day in days)
            (day.Root.Stretch, day.Root.Height) = (Axes.X, 108);

        // The method itself goes to primerquest, not a finished row, so each call yields a row
        // with controls of its own.
        var quests = new Quests
        {
            exclamsolapa = story.Badge.Label,
            scroll = scroll,
            questContainer = list,
            primerquest = Row,
            rowpitch = RowPitch,
            storytab = story,
            daytab = daily,
            exclamd = daily.Badge.Label,
            days = days,
            claimallbt = claimAll,
            claimalltx = claimAll.Caption,
            allslider = progress.Level,
            allslidertx = progress.Label,
            rewgroup = bonus,
            checkcomplete = done,
        };
        story.Clicked = quests.ClickStoryTab;
        daily.Clicked = quests.ClickDayTab;
        claimAll.Clicked = quests.ClaimAll;
        return quests;
    }

    /// <summary>A row: the reward at the left, the quest and its progress, and the claim button or the tick at the right.</summary>
    static QuestRow Row()
    {
        // The amount is a child of the reward's icon, so it moves and hides together with it.
        var (reward, amount) = (new Icon(size: 76), new Label(Theme.Outlined with { Size = 26 }) { Anchor = At.BottomRight, Position = new(10, -10), Wraps = false });
        reward.Children.Add(amount);
        var text = new Label(Theme.Body) { Stretch = Axes.X, Height = 40, Align = At.Left, Wraps = false };
        var bar = new Bar(Art.Ui.Fills.Leaf, height: 34) { Stretch = Axes.X };
        var claim = new PushButton("claim", Tone.Leaf) { Size = new(220, 80) };
        var check = new Icon(Art.Icons.Check, 60) { Active = false };
        // The reward and the tick lie in the same square of 96. They are siblings, so the tick can
        // show while the reward is hidden.
        var root = ListCard.Build(RowHeight, 96, new Widget { Stretch = Axes.Both, Children = { reward, check } }, new Column { Gap = 8, Children = { text, bar } }, claim);
        return new()
        {
            Root = root,
            BTClaim = claim,
            ClaimText = claim.Caption,
            Img = reward,
            ImgText = amount,
            RewCheck = check,
            Bar = bar.Level,
            BarText = bar.Label,
            QuestText = text,
        };
    }

    /// <summary>
    /// Writes the amount over the icon's lower right corner, so 10 becomes "x10".
    /// </summary>
    static Widget Prize(Sprite icon, int amount)
    {
        var prize = new Icon(icon, 60);
        prize.Children.Add(new Label(Theme.OutlinedSmall, $"x{amount.ToText()}") { Anchor = At.BottomRight, Position = new(8, -6) });
        return prize;
    }
}
