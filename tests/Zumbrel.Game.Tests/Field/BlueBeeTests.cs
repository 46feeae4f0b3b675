/*
 * Checks the blue bees: their flight into the meadow, the pay for a catch, the limit of ten a day,
 * and a full hunt as a player would fly it. AcornBees holds the bee now out in curbee and replaces
 * it after a catch, so tests read curbee anew for each one. Most catches are made with Splash
 * directly, and the last test instead fetches water, closes in and shoots.
 */
using Zumbrel.Engine;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Field;

public sealed class BlueBeeTests
{
    [Fact]
    public void Blue_bees_fly_in_from_the_south_and_each_catch_pays_and_sends_the_next_until_ten_a_day()
    {
        using var game = TestGame.New().EnterMain(state => state.honeychamberlv = 1);
        var hunt = game.Get<AcornBees>();
        var first = hunt.curbee!;
        Assert.True(first.Position.Y < Area.Meadow.Bounds.Min.Y, $"The bee starts at {first.Position}.");
        Assert.Equal(["0/10"], game.TextsIn("blue bee count"));

        game.Wait(75);
        var flowers = new Rect(5, 125, 149, 249);
        // The position is sampled once a second for a minute, after 75 seconds in which the bee
        // can arrive.
        for (int second = 0; second < 60; second++)
            Assert.True(flowers.Contains(game.Wait(1).Get<AcornBees>().curbee!.Position), $"The bee is at {hunt.curbee!.Position}.");

        for (int caught = 1; caught <= AcornBees.maxeggsperday; caught++)
        {
            // Kept in a variable because the catch puts another bee in curbee, and the second
            // splash below must hit the caught one.
            var bee = hunt.curbee!;
            var place = bee.Position;
            game.Splash(bee);
            Assert.Equal(2 * caught, game.Puntos[Counter.Honey]);
            Assert.Equal([$"{caught}/10"], game.TextsIn("blue bee count"));
            if (caught < AcornBees.maxeggsperday)
                Assert.True(Vector2.Distance(hunt.curbee!.Position, place) >= 25);
            // A bee already caught must not pay twice. An extra payment would break the honey
            // count of the next round, or the final one after the tenth.
            game.Splash(bee);
        }

        game.Wait(3.5);
        Assert.Equal(2 * AcornBees.maxeggsperday, game.Puntos[Counter.Honey]);
        Assert.Empty(game.Scene.Tagged(Tags.Blue));
    }

    [Fact]
    public void While_the_brood_chamber_is_at_level_one_a_catch_pays_nectar_or_honey_but_never_pollen()
    {
        // The pollen chamber is built and has room, so only the level of the brood chamber can
        // keep pollen out.
        using var game = TestGame.New().EnterMain(state =>
            (state.broodchamberlv, state.honeychamberlv, state.nectarchamberlv, state.pollenchamberlv) = (1, 12, 12, 12));
        var hunt = game.Get<AcornBees>();
        for (int catches = 0; catches < 30; catches++)
        {
            // Resetting the day's count lets thirty catches run past the limit of ten.
            game.Puntos.bluebees = 0;
            game.Splash(hunt.curbee!);
        }

        Assert.Equal(0, game.Puntos[Counter.Pollen]);
        Assert.True(game.Puntos[Counter.Honey] > 0 && game.Puntos[Counter.Nectar] > 0);
    }

    [Fact]
    public void A_catch_for_a_chamber_not_built_is_told_as_a_bare_nought()
    {
        // Only nectar can be stored here. Brood level 2 lets pollen be drawn too, so honey and
        // pollen catches both find no chamber.
        using var game = TestGame.New().EnterMain(state => (state.broodchamberlv, state.nectarchamberlv) = (2, 1));
        var told = new HashSet<string>();
        // Eight catches stay below the day's ten, so the count needs no reset.
        for (int catches = 0; catches < 8; catches++)
            told.UnionWith(game.Splash(game.Get<AcornBees>().curbee!).TextsIn("plus label"));

        Assert.Contains("0", told);
        Assert.Contains("+2", told);
        Assert.DoesNotContain("+0", told);
        Assert.Equal(0, game.Puntos[Counter.Honey] + game.Puntos[Counter.Pollen]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_fetches_water_flies_after_a_blue_bee_and_catches_it_with_a_shot_aimed_ahead_of_it(int seed)
    {
        // A saved meadow whose flowers have lost their guards, so that no wasp cuts the chase short.
        using var game = TestGame.New(seed).Store("pInfo/nickname", "\"Alice\"").Store("MapFlowers", "\"1_1_12_180_200_0_0_0!2_2_70_230_200_0_0_0!3_1_130_150_200_0_0_0\"");
        game.EnterMainSignedIn(state => state.honeychamberlv = 1);
        var hunt = game.Get<AcornBees>();
        game.FlyTo(new(-109, 180));
        // A negative Grow shrinks the bounds, so the chase starts once the bee is 10 inside the
        // edge.
        game.WaitUntil(() => Area.Meadow.Bounds.Grow(-10).Contains(hunt.curbee!.Position), 120);

        int shots = 0;
        for (; shots < 8 && game.Puntos.bluebees == 0; shots++)
        {
            // Refills only when the water is gone, flying to a point 8 south of the bath first and
            // then onto it.
            if (game.Bee.carrying != Load.Water)
                game.FlyTo(Bath - new Vector2(0, 8)).FlyTo(Bath).Click("extract").Wait(2.1);
            Assert.Equal(Load.Water, game.Bee.carrying);
            // The target is read again for each shot.
            var prey = hunt.curbee!.Object;
            game.CloseIn(prey, 4).SpitAt(prey).Wait(1);
        }

        Assert.True(game.Puntos.bluebees == 1, $"{shots} shots missed.");
        Assert.Equal(["1/10"], game.TextsIn("blue bee count"));
        Assert.Equal(2, game.Puntos[Counter.Honey]);
        Assert.Equal(1, game.WaitForWrites().Stored("Dailies/Blue").Number);
        // The loop allows eight shots so that a slow hunt still reports its number, but more than
        // three counts as a failure.
        Assert.True(shots <= 3, $"It took {shots} shots.");
    }

    static readonly Vector2 Bath = new(30, 146);
}
