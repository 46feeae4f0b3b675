/*
 * Builds the creature tab and the CreatureManager that runs it. The fixed parts, such as the list,
 * the team's row, the empty notice and the stats, are made here; for the cards the manager gets
 * containers, starting points and two factory functions. The manager is made last, from finished
 * widgets, and only then can the button that adds to the team be connected to it. CareView.Add
 * later builds on the returned manager.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Scenes.Main.Units;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Collection;

/// <summary>The craft window's creature tab: the collection in rows of five, the battle team's row under it, and the stats at the right.</summary>
static class CollectionScreen
{
    const float ListHeight = 424, ShelfHeight = 156;

    /// <summary>The first card's place from the top left of the list, and of the team's row.</summary>
    static readonly Vector2 FirstCard = new(10, -10), FirstMember = new(22, -8);

    /// <summary>
    /// The manager receives these without names, so a picture's place in the list is all that
    /// identifies it: don't reorder them.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> SapPictures =
    [
        Art.Saps.Rose, Art.Saps.MorningGlory, Art.Saps.Sunflower, Art.Saps.Pansy, Art.Saps.Begonia,
        Art.Saps.Hellebore, Art.Saps.Hibiscus, Art.Saps.Daylily, Art.Saps.Dahlia,
    ];

    public static CreatureManager Build(MainScene main, Widget page, IReadOnlyList<MapCreature> crs)
    {
        var lang = main.Game.Lang;
        // A plain widget without a layout of its own; the manager gets it with FirstCard as the
        // starting point.
        var cards = new Widget("collection");
        var scroll = new ScrollView(cards, "collection list");
        var none = new Column
        {
            Gap = Theme.Gap,
            Children =
            {
                new Icon(Art.Icons.Resin, 110) { Behaviours = { Motion.Bob(period: 2.4f) } },
                new FixedLabel(Theme.Prose, l => l.nocreatures) { MaxWidth = 640 },
            },
        };
        // Has no caption of its own, as its label goes to the manager as creaturetitletx.
        var title = new Heading();
        title.Label.Name = "collection title";

        var members = new Widget("team") { Stretch = Axes.Both };
        var free = CreatureCards.FreeSlot();
        var (guards, guardLevel) = CreatureCards.Guards(main.Game.Puntos, lang);
        members.Children.Add([free, guards]);
        // The tray is 126 high at the bottom of a row of 156, so the cards, which use the whole
        // height, can rise 30 above it.
        var shelf = new Widget("team row")
        {
            Stretch = Axes.X,
            Height = ShelfHeight,
            Children = { new Image(Art.Battle.Hud.Tray) { Stretch = Axes.X, Height = ShelfHeight - 30, Anchor = At.Bottom }, members },
        };

        var (statsView, stats, addToTeam) = StatsView.Build();
        var dragged = new Widget("dragged card") { Stretch = Axes.Both };
        // Lies in the dialog layer, outside the scroll list, so a card can be carried from the
        // list to the team's row. It is a plain Widget, so CloudSave.ShowInFront doesn't count it
        // as an open dialog.
        main.Dialogs.Children.Add(dragged);
        page.Children.Add(new Row
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap + 8,
            Children =
            {
                new Column
                {
                    Stretch = Axes.Both,
                    Gap = 8,
                    Children =
                    {
                        title,
                        new Widget { Stretch = Axes.X, Height = ListHeight, Children = { scroll, none } },
                        new Heading(l => l.battleteam),
                        shelf,
                    },
                },
                statsView,
            },
        });

        // Skip(1) leaves out the enum's lowest value, so portraits start with the second one, at
        // index 0. For firstlu, half a card's width is added to FirstMember, which turns the
        // card's left edge into its middle.
        var manager = new CreatureManager
        {
            crs = crs,
            spiderhome = WildCreatures.SpiderHome,
            crsprites = [.. Enum.GetValues<CreatureType>().Skip(1).Select(type => Portraits.Of(type))],
            sapsprites = SapPictures,
            creatureicon = Art.Icons.Creature,
            creaturetitletx = title.Label,
            crcontainer = cards,
            firstcr = FirstCard,
            NewCard = (creature, sap) => CreatureCards.Collection(creature, lang, sap),
            nonecr = none,
            scroll = scroll,
            lucontainer = members,
            firstlu = FirstMember + new Vector2(CreatureCards.TeamWidth / 2, 0),
            NewTeamCard = (creature, sap) => CreatureCards.Team(creature, lang, sap),
            vacio = free,
            beeguardcard = guards,
            beeguardtx = guardLevel,
            stats = stats,
            lineupslot = dragged,
        };
        // Has to wait for the manager, whose method it calls.
        addToTeam.Clicked = manager.ClickLineUp;
        return manager;
    }
}
