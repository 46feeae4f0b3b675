/*
 * Pictures the field as the bee meets it: its places, the nest's pots, and the course of drawing,
 * carrying, dropping and storing. The shots put the player at fixed spots instead of flying there,
 * then wait for the moment to be shown. Extract and Store are each shared by two shots that differ
 * only in how long they wait.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;

namespace Zumbrel.Testing.Shots;

sealed class FieldShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("field-meadow", game => game.EnterMain().PutPlayer(new(20, 186)).Wait(2)),
        new("field-tree", game => game.EnterMain().PutPlayer(new(-2, 192)).Wait(2)),
        new("field-bath", game => game.EnterMain().PutPlayer(new(36, 156)).Wait(2)),
        new("field-extract", game => Extract(game)),
        new("field-carry", game => Extract(game).Wait(3)),
        new("field-shot", Shoot),
        new("field-nest", game => game.EnterMain(Stocked).Wait(2)),
        new("field-pots", game => game.EnterMain(Stocked).PutPlayer(new(-137, 192)).Wait(2)),
        new("field-store", game => Store(game).Wait(2)),
        new("field-stored", game => Store(game).Wait(4.15)),
        new("field-egg", game => game.EnterMain(state => state.tutindexcompleted = 0).Wait(1)),
        new("field-joystick", game => game.EnterMain(state => state.joystickmode = true).PutPlayer(new(40, 200)).Wait(1)),
        new("field-map", game => game.EnterMain().PutPlayer(new(20, 186)).Click("minimap").Wait(0.5)),
        new("field-snow", game => game.EnterMain(state => state.evento = 1).PutPlayer(new(20, 186)).Wait(3)),
        new("field-reborn", Reborn),
    ];

    /// <summary>Back from the egg, a tenth of the honey lost.</summary>
    static void Reborn(TestGame game)
    {
        // The honey has to be in stock before the bee dies, since the loss is taken from it.
        game.EnterMain(state => (state.honeychamberlv, state[Counter.Honey]) = (3, 25)).PutPlayer(new(20, 186)).Wait(1);
        game.Bee.Die(DeathMotive.Wasp);
        // Two waits are needed: one for the window to come up, and after its button one for the
        // bee to live again. Each has a limit of 8.
        game.WaitUntil(() => game.IsShown("mini window/ok"), 8).Click("mini window/ok").WaitUntil(() => !game.Bee.dead, 8).Wait(0.4);
    }

    static void Stocked(Puntos puntos)
    {
        // The levels and the amounts below belong together. The fractions named there fit a pot
        // that holds 200, as 150 / 200 is three quarters and 190 / 200 is 0.95, so another level
        // would call for other amounts.
        foreach (var chamber in Enum.GetValues<Chamber>())
            puntos.Level(chamber) = 3;
        // A pot in each of the four bands: three quarters, three tenths, three fifths and nearly full; pollen, a tenth, is low too.
        (puntos[Counter.Honey], puntos[Counter.Nectar], puntos[Counter.Pollen], puntos[Counter.Wax], puntos[Counter.Propolis]) = (150, 60, 20, 190, 120);
    }

    static TestGame Extract(TestGame game)
    {
        game.EnterMain(Stocked).PutPlayer(new(12, 180));
        // The button is clicked only once it can be, after the player has been put in place.
        game.WaitUntil(() => game.CanClick("extract")).Click("extract");
        return game.Wait(2);
    }

    static void Shoot(TestGame game)
    {
        game.EnterMain().PutPlayer(new(30, 145)).Wait(0.5).Click("extract").Wait(2.2);
        // The bee's rotation is set to zero before the drop, so that the picture does not hang on
        // the way it happened to face.
        game.Get<PlayerMove>().Object.Rotation = 0;
        game.PutPlayer(new(40, 180)).Click("drop").Wait(0.35);
    }

    static TestGame Store(TestGame game)
    {
        game.EnterMain(Stocked).PutPlayer(new(12, 180)).Click("extract").Wait(4.2);
        return game.PutPlayer(new(-127, 188)).Click("drop");
    }
}
