/*
 * Checks the life of the meadow's flowers: where they stand, how they run dry and grow again, and
 * how their guards and buzz come and go with them. A flower has a record in the game state and an
 * object in the scene; regrowth may keep the object but brings a new record, so the tests look the
 * flower up again by its kind. GuardsOf links units to a flower through the object they guard, and
 * DrinkTheRoseDry prepares the tests that need a regrown rose. The last test turns to the object
 * pool, whose copies are told apart by tag and by whether they are active.
 */
using Zumbrel.Engine;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Field;

public sealed class FlowerFieldTests
{
    [Fact]
    public void A_new_game_finds_the_three_flowers_in_their_places_with_their_wasps()
    {
        using var game = TestGame.New().EnterMain(state => (state.nectarchamberlv, state.pollenchamberlv) = (3, 2));
        var flowers = game.Puntos.flowers;
        Assert.Equal([FlowerKind.Rose, FlowerKind.MorningGlory, FlowerKind.Sunflower], flowers.Select(flower => flower.type));
        Assert.Equal([(12f, 180f, 300), (60f, 150f, 100), (95f, 205f, 300)], flowers.Select(flower => (flower.locx, flower.locy, flower.res)));
        Assert.Equal([0, 1, 3], flowers.Select(flower => GuardsOf(game, flower).Count));
        // A buzz exists exactly where there are guards: the rose has neither.
        Assert.Equal([false, true, true], flowers.Select(flower => flower.sfx is not null));
    }

    [Fact]
    public void A_rose_drunk_dry_springs_up_elsewhere_with_a_fresh_stock()
    {
        using var game = TestGame.New().EnterMain(state => state.honeychamberlv = 1);
        var (rose, grown) = DrinkTheRoseDry(game);

        Assert.True(game.Shows(game.Lang.resdepleted));
        Assert.Same(rose.obj, grown.obj);
        Assert.Equal((200, 0, true), (grown.res, grown.enemies, grown.obj.Active));
        // The old place, at x 12, lies outside this range, so the rose cannot come up where it
        // was. The x must also be a whole number.
        Assert.True(grown.locx is >= 41 and <= 129 && grown.locy is >= 130 and <= 239 && grown.locx == MathF.Round(grown.locx));
        // Distances are squared here: at least 14.1 units from the other flowers and, below, 17.3
        // from the fixed point.
        foreach (var other in game.Puntos.flowers.Where(flower => flower != grown))
            Assert.True(Vector2.DistanceSquared(new(grown.locx, grown.locy), new(other.locx, other.locy)) >= 200);
        Assert.True(Vector2.DistanceSquared(new(grown.locx, grown.locy), new(30, 150)) >= 300);
        // The trip that empties the rose still yields its load.
        Assert.Equal(Zumbrel.Game.Field.Bee.Load.Nectar, game.Bee.carrying);
    }

    [Fact]
    public void A_regrown_rose_and_the_guards_left_alive_are_where_they_were_after_a_restart()
    {
        using var game = TestGame.New().EnterMainSignedIn(state => state.honeychamberlv = 1);
        var (_, grown) = DrinkTheRoseDry(game);
        // One of the sunflower's three guards dies before the save, so a restart that simply
        // restocked the flower would show three instead of two.
        GuardsOf(game, game.Puntos.flowers.Single(flower => flower.type == FlowerKind.Sunflower))[0].Die();
        game.Get<Zumbrel.Game.Services.SaveData>().SaveFlowers();
        // ToList copies the values now, before the game is closed and the records are replaced.
        // The tuples compare by value.
        var before = game.Puntos.flowers.Select(flower => (flower.type, flower.locx, flower.locy, flower.res, flower.enemies)).ToList();
        game.Store("pInfo/nickname", "\"Zumbi\"").WaitForWrites().Close().Relaunch();

        game.SignInDirectly().Enter(SceneNames.Main).Wait(2);
        var after = game.Puntos.flowers.Select(flower => (flower.type, flower.locx, flower.locy, flower.res, flower.enemies)).ToList();
        // Both sides are sorted by kind, so the order of the flowers after loading does not
        // matter.
        Assert.Equal(before.OrderBy(flower => flower.type), after.OrderBy(flower => flower.type));
        Assert.Equal(new(grown.locx, grown.locy), game.Puntos.flowers.Single(flower => flower.type == FlowerKind.Rose).obj.Position);
        Assert.Equal(2, GuardsOf(game, game.Puntos.flowers.Single(flower => flower.type == FlowerKind.Sunflower)).Count);
    }

    [Fact]
    public void A_flower_that_runs_dry_takes_its_guards_and_their_buzz_and_a_seed_flower_is_gone()
    {
        using var game = TestGame.New().EnterMain();
        var field = game.Get<FlowerManager>();
        var sunflower = game.Puntos.flowers[2];
        // Keeps hold of the old buzz, since the sunflower found afterwards has another record.
        var buzz = sunflower.sfx!;
        // Makes the sunflower the workers' source, so that the test can see the reference cleared
        // when the flower goes.
        game.Puntos.sourceflower = sunflower.obj;

        field.DepleteFlower(sunflower.obj);
        game.Step();
        Assert.True(buzz.IsDestroyed);
        Assert.Null(game.Puntos.sourceflower);
        var grown = game.Puntos.flowers.Single(flower => flower.type == FlowerKind.Sunflower);

        // The old guards went with it: the three at the flower now are its new ones, at its new place.
        Assert.Equal((3, 3), (grown.enemies, GuardsOf(game, grown).Count));
        Assert.All(GuardsOf(game, grown), guard => Assert.True(Vector2.Distance(guard.Position, new(grown.locx, grown.locy)) < 8));

        // A pansy is a seed flower: it is added at the end of the list with six guards and, unlike
        // the sunflower, does not grow again, which leaves three flowers.
        field.SpawnFlower((int)FlowerKind.Pansy);
        var pansy = game.Puntos.flowers[^1];
        Assert.Equal((FlowerKind.Pansy, 6), (pansy.type, GuardsOf(game, pansy).Count));
        field.DepleteFlower(pansy.obj);
        Assert.Equal(3, game.Puntos.flowers.Count);
        Assert.False(pansy.obj.Active);
    }

    [Fact]
    public void Guards_buzz_only_while_sounds_are_on_and_the_last_ones_death_silences_them()
    {
        // With sounds off the buzz is still created, only inactive; EnableBuzz then has an object
        // to switch on.
        using var game = TestGame.New().EnterMain(state => state.sfx = false);
        var glory = game.Puntos.flowers[1];
        Assert.False(glory.sfx!.Active);

        game.Get<FlowerManager>().EnableBuzz();
        Assert.True(glory.sfx.Active);
        // The last guard's death clears the field on the flower, so the destroyed object can only
        // be checked through this local.
        var buzz = glory.sfx;
        GuardsOf(game, glory).Single().Die();
        Assert.True(buzz.IsDestroyed && glory.sfx is null && glory.enemies == 0);
    }

    [Fact]
    public void The_pool_grows_for_its_own_tags_alone_and_never_hands_out_a_retagged_copy()
    {
        using var game = TestGame.New().EnterMain();
        var pool = game.Get<ObjectPooler>();
        Assert.Null(pool.GetPooledObject("Nothing"));

        var label = PlusLabel.Take(game.Scene)!;
        // The label came from the pool under PlusCont. Once it has faded it is inactive like any
        // free copy, and only its changed tag keeps it from being handed out again below.
        label.Object.Tag = Tags.FxTemporaire;
        label.Show(Vector2.Zero, Art.Icons.Honey, "- 3");
        game.Wait(1.6);
        Assert.True(label.Active);
        game.Wait(2);
        Assert.False(label.Active);

        var taken = new List<SceneObject>();
        for (int i = 0; i < 12; i++)
        {
            var copy = pool.GetPooledObject(Tags.PlusCont)!;
            // Activating a copy marks it as taken. Left inactive, the same one could be returned
            // twelve times and the pool would not have to grow.
            copy.Active = true;
            taken.Add(copy);
        }

        Assert.DoesNotContain(label.Object, taken);
        Assert.Equal(12, taken.Distinct().Count());
    }

    /// <summary>Leaves the rose one trip and drinks it; gives the rose's old record and the one that has grown elsewhere.</summary>
    static (Flower Old, Flower Grown) DrinkTheRoseDry(TestGame game)
    {
        var rose = game.Puntos.flowers[0];
        // With a stock of one, a single extraction empties the rose.
        rose.res = 1;
        game.PutPlayer(new(rose.locx, rose.locy)).Click("extract").Wait(4.1);
        return (rose, game.Puntos.flowers.Single(flower => flower.type == FlowerKind.Rose));
    }

    /// <summary>
    /// Joins both tags because a flower's guards can be wasps or bumblebees. A dead one carries
    /// another tag and so drops out of the count.
    /// </summary>
    static List<Wasp> GuardsOf(TestGame game, Flower flower) =>
        [.. game.Scene.Tagged(Tags.Wasp).Concat(game.Scene.Tagged(Tags.Bumble)).Select(guard => guard.Get<Wasp>()).Where(wasp => wasp.selectedobj == flower.obj)];
}
