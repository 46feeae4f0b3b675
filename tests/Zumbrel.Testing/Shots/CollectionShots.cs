/*
 * Pictures the creatures tab empty, with a card chosen and with a card in mid-drag. The last two
 * start from Open, which fills the collection before the tab is shown.
 */
using Zumbrel.Game.Battle.Collection;

namespace Zumbrel.Testing.Shots;

sealed class CollectionShots : IShotList
{
    /// <summary>
    /// The drag shot presses and moves but does not let go, so the card is caught a little off the
    /// free slot.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("creatures-empty", game => game.EnterMain().Click("craft").Click("creatures-tab")),
        new("creatures-team", game => Open(game).Click("card beeeater")),
        new("creatures-drag", game => Open(game).Press("card hornet").MoveTo(game.Find<Widget>("free slot").WorldPosition + new Vector2(40, 60))),
    ];

    /// <summary>A collection of seven, two of them on the team.</summary>
    static TestGame Open(TestGame game)
    {
        game.EnterMain(state => state.broodchamberlv = 4);
        var manager = game.Get<CreatureManager>();
        (CreatureType Type, int Sap, int Level, bool Team)[] kept =
        [
            (CreatureType.CrabSpider, 1, 3, true), (CreatureType.Hummingbird, 2, 12, true), (CreatureType.BeeEater, 5, 7, false),
            (CreatureType.Beewolf, 4, 30, false), (CreatureType.Hornet, 8, 21, false), (CreatureType.CrabSpider, 3, 1, false),
            (CreatureType.Hummingbird, 1, 5, false),
        ];
        // The remainder keeps atk and hp within 0 to 15 at any level: the Beewolf at level 30 gets
        // xp 60, atk 90 % 16 = 10 and hp 30 % 16 = 14.
        foreach (var (type, sap, level, team) in kept)
            game.Puntos.creatures.Add(manager.NewRecord(type, sap, xp: level * 2, level, atk: 3 * level % 16, def: 11, hp: level % 16, team));
        manager.RefreshList();
        return game.Click("craft").Click("creatures-tab");
    }
}
