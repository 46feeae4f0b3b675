/*
 * Pictures the care view of one kept creature, and a sheet of move icons. Each care shot runs
 * Keeping, which puts two creatures in the save, opens the creatures tab and picks the Beewolf's
 * card, and then adds the clicks that set it apart. MoveIcons needs none of that and draws
 * straight onto the scene's first canvas.
 */
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Colony;

namespace Zumbrel.Testing.Shots;

sealed class CareShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("care-chosen", game => Keeping(game)),
        new("care-power-up", game => Keeping(game).Click("power-up").Click("power-plus").Click("power-plus").Click("power-plus")),
        new("care-release", game => Keeping(game).Click("release")),
        new("care-room", game => Keeping(game).Click("more room")),
        new("care-info", game => Keeping(game).Click("creature-info").Click("move-3")),
        new("battle-move-icons", MoveIcons),
    ];

    static TestGame Keeping(TestGame game)
    {
        game.EnterMain(state => state[Counter.Gems] = 500);
        var manager = game.Get<CreatureManager>();
        game.Puntos.creatures.Add(manager.NewRecord(CreatureType.Beewolf, sap: 5, xp: 12, lv: 14, atk: 9, def: 12, hp: 6, lineup: false));
        game.Puntos.creatures.Add(manager.NewRecord(CreatureType.Hummingbird, sap: 2, xp: 3, lv: 4, atk: 3, def: 5, hp: 11, lineup: true));
        game.Get<CraftManager>().AddCraftedItemtoInv(25, 40, false);
        // The records went into the list directly, so the manager refreshes before the tab is
        // opened and a card is looked up by name.
        manager.RefreshList();
        return game.Click("craft").Click("creatures-tab").Click("card beewolf");
    }

    /// <summary>The info screen of each kind in turn is too many shots: the six kinds' icons stand side by side on one.</summary>
    static void MoveIcons(TestGame game)
    {
        game.EnterMain();
        var sheet = new Column { Gap = 12 };
        foreach (var type in Enum.GetValues<CreatureType>())
        {
            var row = new Row { Gap = 12 };
            // Moves are numbered from 1, so each creature's row runs from 1 to 6.
            for (int num = 1; num <= 6; num++)
                row.Children.Add(new Image(Zumbrel.Game.Battle.Rules.MoveIcons.Of(type, num)) { Size = new(128) });
            sheet.Children.Add(row);
        }

        // The stretched box comes before the sheet among the children, to be a plain backdrop for
        // the icons.
        game.Scene.Roots.OfType<Canvas>().First().Children.Add(new Widget { Stretch = Axes.Both, Children = { new Box(Zumbrel.Engine.Drawing.Color.Hex(0xFFF0C8)) { Stretch = Axes.Both }, sheet } });
    }
}
