/*
 * Checks what becomes of wild creatures on the field: defeat, mummifying with resin, revival or
 * escape, the spider's walk, and where their gauges are drawn. The tests add a creature to a
 * running TestGame, strike or splash it, let game time pass and read the creature and the counters
 * in Puntos. AssertInTheClear serves the gauge test, comparing gauge parts that lie in the world
 * with HUD widgets that lie on the screen.
 */
using Zumbrel.Engine;
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Field;
using Zumbrel.Game.State;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Game.Tests.Field;

public sealed class WildCreatureTests
{
    const string Resin = "rshooter";

    /// <summary>
    /// The count of earlier defeats decides the outcome: with 1 the creature comes back and the
    /// count stays at 1, with 2 it is gone and the count rises to 3.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Left_lying_for_fifty_seconds_it_revives_for_a_new_player_and_escapes_from_others(int defeatedBefore, bool revives)
    {
        using var game = TestGame.New().EnterMain(state => state.creaturesdefeated = defeatedBefore);
        var bird = game.AddCreature(CreatureType.BeeEater, Clearing);
        // 199 and then 1 make exactly the 200 health points, which pins death to the last point
        // and not to one before it.
        bird.GettingHit(199);
        Assert.False(bird.dead);
        bird.GettingHit(1);
        // The waits of 49.7 and 0.4 seconds lie on either side of the fifty-second limit.
        game.Step().Splash(bird, drops: 19, Resin).Splash(bird, drops: 24).Wait(49.7);
        Assert.True(bird.dead && game.Shows(game.Lang.mummify));
        // One short splash below the 100 that would complete the mummy, so it is the time that
        // decides here.
        Assert.Equal(95, bird.Mummy.mumpts);

        game.Wait(0.4);
        Assert.False(game.Shows(game.Lang.mummify));
        Assert.Equal((revives, revives ? 1 : 3), (bird.Active, game.Puntos.creaturesdefeated));
        // Neither outcome puts a creature into the player's collection.
        Assert.Empty(game.Puntos.creatures);
        if (revives)
            Assert.Equal((200, Tags.Creature, 0), (bird.hp, bird.Object.Tag, bird.Mummy.mumpts));
    }

    /// <summary>
    /// Near the top of the view, in the middle and at the right under the status pills, the creature's health and then its mummy
    /// gauge stay on the screen and clear of the counters, the pills and the minimap.
    /// </summary>
    [Fact]
    public void A_creatures_gauges_near_the_top_of_the_view_stay_in_the_clear()
    {
        using var game = TestGame.New().EnterMain(state => state.broodchamberlv = 6);
        var spider = game.AddCreature(CreatureType.CrabSpider, WildCreaturesHome);
        spider.GettingHit(40);
        AssertInTheClear(game, spider, "creature health");
        // The mummy gauge belongs to a dead creature, so the health gauge has to be checked before
        // this.
        spider.Die();
        for (int drop = 0; drop < 12; drop++)
            spider.Mummy.AddResin();
        AssertInTheClear(game, spider, "mummy");
    }

    /// <summary>
    /// A spot inside the tree's rectangle used by the walking test, which repeats these coordinates
    /// as literals.
    /// </summary>
    static readonly Vector2 WildCreaturesHome = new(-13.93f, 217.95f);

    static void AssertInTheClear(TestGame game, Zumbrel.Game.Field.Units.MapCreature creature, string gauge)
    {
        string[] hud = ["top bar", "minimap", "token count", "blue bee count", "enemy count", "colony countdown", "creature countdown"];
        foreach (var offset in new Vector2[] { new(0, 4.6f), new(6, 3.6f) })
        {
            // Subtracting the offset places the player below the creature, so that the creature
            // appears 4.6 units above, or 6 to the right and 3.6 above.
            game.PutPlayer(creature.Position - offset).Wait(0.1);
            // Bare containers are left out, since only a label with text or an image with a sprite
            // can be hidden from the player.
            var parts = game.Find<SceneObject>(gauge).Descendants().OfType<Widget>().Where(part => part is Label { Text: not "" } or Image { Sprite: not null });
            var covers = game.Scene.Roots.SelectMany(root => root.Descendants()).OfType<Widget>().Where(part => part.IsLive && hud.Contains(part.Name)).ToList();
            // Guards against a renamed widget: with no covers found, the overlap check below would
            // pass on an empty list.
            Assert.Contains(covers, cover => cover.Name == "top bar");
            foreach (var part in parts.Where(part => part.IsLive))
            {
                var camera = game.Scene.Camera;
                // The gauge's bounds are in world units and go through the camera, while those of
                // the covers are compared as they are.
                var area = new Rect(camera.WorldToScreen(part.ScreenBounds.Min), camera.WorldToScreen(part.ScreenBounds.Max));
                // Only the centre has to be on the screen, so a part may reach past the edge.
                Assert.True(game.Runtime.Screen.Area.Contains(area.Centre), $"The {gauge}'s {part.Name} at {area} is off the screen.");
                Assert.All(covers, cover => Assert.False(cover.ScreenBounds.Overlaps(area), $"The {gauge}'s {part.GetType().Name} at {area} is under {cover.Name}."));
            }
        }
    }

    [Fact]
    public void With_no_room_in_the_collection_the_mummy_breaks_free_stunned()
    {
        // A limit of 0 leaves no room even for the first creature.
        using var game = TestGame.New().EnterMain(state => state.crmax = 0);
        var wolf = game.AddCreature(CreatureType.Beewolf, Clearing);
        wolf.Die();
        game.Wait(6).Splash(wolf, drops: 24, Resin).WaitForText(game.Lang.armyfull, 1);
        Assert.Equal((false, true, 100), (wolf.dead, wolf.paralyzed, wolf.hp));

        // After the stun has passed the creature is still on the field, and it was not counted as
        // defeated.
        game.Wait(60);
        Assert.Equal((true, false, 0), (wolf.Active, wolf.paralyzed, game.Puntos.creaturesdefeated));
    }

    [Fact]
    public void The_spider_walks_all_its_branches_and_no_prey_lures_it_off_them()
    {
        using var game = TestGame.New().EnterMain(state => state.broodchamberlv = 12);
        var spider = game.AddCreature(CreatureType.CrabSpider, new(-13.93f, 217.95f));
        var stops = new HashSet<Vector2>();
        // Samples the spider once a second and keeps the places where it stands still. The set
        // compares positions exactly, so eight entries also mean that it returns to the very same
        // spots.
        for (int second = 0; second < 600; second++)
        {
            game.Wait(1);
            if (!spider.anim["walk"])
                stops.Add(spider.Position);
        }

        Assert.Equal(8, stops.Count);

        var bait = game.AddGuard(Clearing);
        // The tree's rectangle with a margin of 3.5 on each side, so x may run from -19.5 to -4.5
        // and y from 208.5 to 226.5.
        var tree = new Rect(-16, 212, -8, 223).Grow(3.5f);
        bool chased = false;
        for (int step = 0; step < 3600; step++)
        {
            // The bait is moved along at each step, staying 4.5 units to the right of the spider
            // wherever it walks.
            bait.Position = spider.Position + new Vector2(4.5f, 0);
            game.Step();
            chased |= spider.target is not null;
            Assert.True(tree.Contains(spider.Position), $"The spider is at {spider.Position}.");
        }

        // Without a target at least once, staying on the tree would prove nothing about lures.
        Assert.True(chased);
    }
}
