/*
 * Fills the battle window with a battles tab and a ranking tab, and ties them to a BattleMenu. Add
 * first makes the widgets that change during play, then gives them to the menu, and only then sets
 * the click handlers, which are methods of that menu. The static helpers build the team's cards,
 * all to one size. The league card is not made here but taken from the MainInterface, which keeps
 * a reference to the same widget.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>The battle panel: the team and the league at the left, Lirabel's practice and the two rated battles at the right.</summary>
static class BattlePanel
{
    /// <summary>
    /// The height follows from the width at 208 to 192: 156 * 192 / 208 = 144. The other card
    /// measures are fractions of these two, so a new width scales the plate, picture and caption
    /// together.
    /// </summary>
    const float CardWidth = 156, CardHeight = CardWidth * 192 / 208;

    public static BattleMenu Add(MainScene main, MainInterface ui)
    {
        var window = ui.Panels.Battle;
        var (guards, guardLevel, guardPicture) = (Caption(), Corner(), new Icon(size: 0.54f * CardWidth) { Y = 0.19f * CardWidth });
        var guardCard = Card("guards card", Art.Battle.Cards.Third, guardPicture, guardLevel, guards);

        // The indexes run from 0 to 3, so the widgets are named "team 0" to "team 3" and "free 0"
        // to "free 3". The array's order is also their order from left to right in the row below.
        TeamSlot[] slots = [.. Enumerable.Range(0, 4).Select(Slot)];
        var tokens = new Pill(Art.Icons.Token, 170, "tokens");
        var live = new PushButton("live battle", Tone.Ember, lang => lang.livebattle, Art.Icons.Battle) { Size = new(432, 96) };
        var offline = new PushButton("offline battle", Tone.Sky, lang => lang.battle, Art.Icons.Offline) { Size = new(432, 96) };
        // The report's close action looks the BattleMenu up in the scene when it runs, because the
        // local variable cannot be used inside its own initializer.
        var menu = main.Script(new BattleMenu
        {
            team = new(guards, guardLevel, guardPicture, slots),
            tokenstx = tokens.Label,
            livebt = live,
            offlinebt = offline,
            finder = SearchPanel.Add(main),
            report = AttackReportWindow.Add(main, () => main.Scene.Get<BattleMenu>().ClosePendAtks()),
        });
        (live.Clicked, offline.Clicked) = (menu.ClickBattle, menu.ClickOfflineBattle);
        var practice = new CardButton("practice") { Size = new(432, 420), Clicked = menu.ClickBot };
        practice.Face.Children.Add(
        [
            new Icon(Art.Ui.Rays, 400) { Color = Color.Hex(0xFFB648).Fade(0.55f), Y = 24, Behaviours = { Motion.Spin(-10) } },
            new Image(Art.Guide.Lirabel) { Anchor = At.Bottom, Size = new(254, 323), Y = 62 },
            new Chip(Tone.Teal) { Anchor = At.Bottom, Size = new(210, 62), Y = 16, Label = { Text = "Lirabel" } },
            new Image(Art.Ui.Discs.Amber) { Anchor = At.TopRight, Size = new(84), Position = new(-14, -14), Children = { new Icon(Art.Icons.Battle, 52) } },
        ]);

        var team = new Row { Gap = 12, Children = { guardCard } };
        // A slot's card and its free plate share one cell of fixed size, so swapping one for the
        // other does not shift the row. The guards' card and four cells take 5 * 156 + 4 * 12 =
        // 828, just within the left column's 840.
        team.Children.Add([.. slots.Select(slot => new Widget { Size = new(CardWidth, CardHeight), Children = { slot.Card, slot.Free } })]);
        var purse = new Column
        {
            Gap = Theme.Gap,
            Children = { tokens, new FixedLabel(Theme.Prose, lang => lang.btokensreset) { Size = new(380, 110) } },
        };
        var left = new Column
        {
            Size = new(840, 0),
            Stretch = Axes.Y,
            Gap = 28,
            Align = At.Top,
            Children =
            {
                new Heading(lang => lang.battleteam),
                team,
                new Row { Stretch = Axes.X, Gap = 40, Children = { ui.League, purse } },
            },
        };
        var right = new Column { Size = new(432, 0), Stretch = Axes.Y, Gap = 18, Align = At.Top, Children = { practice, live, offline } };
        var battles = window.AddTab("battles tab", Art.Icons.Battle, lang => lang.battle);
        var ranks = window.AddTab("ranking tab", Art.Icons.Trophy, lang => lang.ranking);
        // The columns and the gap take 840 + 32 + 432 = 1304 of the window's 1400, so little is
        // left for widening either of them.
        battles.Page.Children.Add(new Row { Stretch = Axes.Both, Gap = 32, Align = At.Top, Children = { left, right } });
        RankingPage.Add(main, ranks.Page);
        (battles.Clicked, ranks.Clicked) = (menu.ClickBattleTab, menu.ClickRankTab);
        // The window starts inactive, and the hook refreshes the menu whenever it is enabled, so
        // the panel shows current values on opening.
        window.Behaviours.Add(new Hooks { Enabled = _ => menu.Refresh() });
        return menu;
    }

    /// <summary>
    /// Here the caption holds the level. On the guards' card the caption goes to a label of its own
    /// and the level moves to the corner.
    /// </summary>
    static TeamSlot Slot(int index)
    {
        var (picture, level) = (new Icon(size: 0.54f * CardWidth) { Y = 0.19f * CardWidth }, Caption());
        var card = Card($"team {index}", Art.Battle.Cards.Fifth, picture, level);
        var free = new Image(Art.Battle.Cards.Free) { Name = $"free {index}", Size = new(CardWidth, CardHeight), Active = false };
        return new(card, picture, level, free);
    }

    /// <summary>
    /// The plate goes in before the content, so that the picture and labels are drawn over it.
    /// </summary>
    static Widget Card(string name, Sprite plate, params Widget[] content)
    {
        var card = new Widget(name) { Size = new(CardWidth, CardHeight), Children = { new Backing(plate) } };
        card.Children.Add(content);
        return card;
    }

    static Label Caption() => new(Theme.Number with { Size = 20 }) { Anchor = At.Bottom, Y = 0.12f * CardHeight, Size = new(0.8f * CardWidth, 0.28f * CardHeight) };

    static Label Corner() => new(Theme.OutlinedSmall with { Size = 22 }) { Anchor = At.TopLeft, Position = new(12, -10), Wraps = false };
}
