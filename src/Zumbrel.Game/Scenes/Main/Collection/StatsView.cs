/*
 * Lays out the panel with the chosen creature's details and returns it with a StatsPanel, which
 * holds the labels, pictures and bar levels to be filled in, and with the button for joining the
 * team. Two columns lie over each other in the view: one with the details and one with a prompt to
 * select a creature. Build makes the controls first, then places them in the columns, and last
 * hands the same instances to the StatsPanel, so what is written there shows in the view.
 */
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Collection;

/// <summary>The chosen creature's picture, rarity, individual values and progress, and the button that puts it on the team.</summary>
static class StatsView
{
    /// <summary>
    /// The details column has a padding of 20 at each side, so its contents get Width - 40 = 320.
    /// The top area and the button use that sum; change it along with the padding.
    /// </summary>
    public const float Width = 360;

    /// <summary>
    /// The button gets no click handler here, so it is returned for the caller to connect.
    /// </summary>
    public static (Widget View, StatsPanel Panel, Button AddToTeam) Build()
    {
        var picture = new Showcase(size: 180);
        var (sap, level) = (new Medal(diameter: 76) { Anchor = At.BottomRight, Position = new(-24, 0) }, new Chip(Tone.Amber) { Anchor = At.BottomLeft, Position = new(24, 4), Size = new(110, 54) });
        var top = new Widget { Size = new(Width - 40, 184), Children = { picture, sap, level } };
        var name = new Label(Theme.Title with { Size = 36 }) { Name = "creature name", Stretch = Axes.X, Height = 48, Wraps = false };
        var (rarityBadge, rarity) = (new Icon(size: 46), new Label(Theme.Strong with { Size = 26 }) { Wraps = false });
        // The bars are held in variables because each is needed twice: its widget goes into a row
        // of the column, and its Level goes to the panel.
        Bar attack = new(Art.Ui.Fills.Ember, 124, 28), defence = new(Art.Ui.Fills.Sky, 124, 28), health = new(Art.Ui.Fills.Leaf, 124, 28);
        var progress = new Bar(Art.Ui.Fills.Plum, 240, 34);
        var add = new PushButton("add to team", Tone.Leaf, lang => lang.addtoteam, Art.Icons.Plus) { Size = new(Width - 40, 80) };
        // Starts hidden while the prompt below starts visible, so the panel opens with nothing
        // chosen. Both columns stretch over the whole view, so showing one calls for hiding the
        // other.
        var shown = new Column
        {
            Name = "creature stats",
            Stretch = Axes.Both,
            Padding = new(20, 14, 20, 16),
            Gap = 8,
            Active = false,
            Children =
            {
                top,
                name,
                new Row { Gap = 10, Children = { rarityBadge, rarity } },
                Stat(Art.Icons.Sting, lang => lang.attack, attack),
                Stat(Art.Icons.Shield, lang => lang.defense, defence),
                Stat(Art.Icons.Heart, lang => lang.health, health),
                new Row { Gap = 12, Children = { new Icon(Art.Icons.Pheromone, 48), progress } },
                add,
            },
        };
        var none = new Column
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Padding = new(30, 0),
            Children =
            {
                new Icon(Art.Icons.Creature, 130) { Alpha = 0.6f, Behaviours = { Motion.Bob(period: 2.4f) } },
                new FixedLabel(Theme.Prose, lang => lang.selectcr) { Stretch = Axes.X, Height = 72 },
            },
        };
        var view = new Widget("stats panel")
        {
            Width = Width,
            Stretch = Axes.Y,
            Children = { new Backing(Art.Ui.Rounded) { Color = Palette.Parchment }, shown, none },
        };
        var panel = new StatsPanel
        {
            statobj = shown,
            nonesel = none,
            statnametx = name,
            statlvtx = level.Label,
            raritytx = rarity,
            xpbartx = progress.Label,
            stimg = picture.Picture,
            sapimg = sap.Picture,
            rarityimg = rarityBadge,
            abar = attack.Level,
            dbar = defence.Level,
            hbar = health.Level,
            xpbar = progress.Level,
        };
        return (view, panel, add);
    }

    /// <summary>
    /// Puts a bar made by the caller at the end of a captioned row. The caption is a function of
    /// the language rather than a finished text.
    /// </summary>
    static StatRow Stat(Sprite icon, Func<State.Lang, string> caption, Bar bar) =>
        new(icon, caption, height: 46) { Line = { Children = { bar } }, Caption = { FontSize = 24 } };
}
