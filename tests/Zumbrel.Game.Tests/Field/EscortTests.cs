/*
 * Follows guards through their service: bred in the nest, posted outside, called into the player's
 * escort, led into fights and sent home. The player's buttons drive most steps, and the tests then
 * compare three things that must agree: the guards' status and tag, the bee's army counter, and
 * the totals kept in the game state. A call moves a guard from the Guard tag to GuardArmy, which
 * is why a lookup by tag tells free guards from escorting ones. The colony test also closes and
 * relaunches the game, and Reenter brings it back to the main scene each time.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Game.Tests.Field;

public sealed class EscortTests
{
    static readonly Vector2 OutsideTheNest = new(2, 172);

    [Fact]
    public void Bred_guards_leave_the_nest_follow_the_call_fight_a_wasp_and_go_back_to_their_post_when_disbanded()
    {
        using var game = TestGame.New().EnterMain(state => (state.broodchamberlv, state.honeychamberlv) = (4, 4));
        (game.Puntos[Counter.Honey], game.Puntos[Counter.Gems]) = (500, 500);
        game.Click("bee");
        for (int egg = 0; egg < 5; egg++)
            game.Click("breed-guard");
        game.Click("finish-guards").Click("bee panel/close").Wait(1);
        // The list is taken while the five are still free. It keeps hold of the same guards later
        // on, when the call has retagged them and a lookup by Guard finds none.
        var guards = game.Units<Guard>(Tags.Guard);
        Assert.Equal((5, 5), (guards.Count, game.Puntos[Counter.Guards]));
        Assert.All(guards, guard => Assert.Equal(GuardState.New, guard.status));

        game.FlyTo(game.Bee.home.nestexit.Position).FlyTo(OutsideTheNest);
        // A newborn guard has to reach its patrol outside first; the call comes only when all five
        // have done so.
        game.WaitUntil(() => guards.All(guard => guard.status == GuardState.Patrol), 20);
        game.Click("recruit").WaitForText(game.Lang.assemble, 1);
        Assert.Equal((5, "5"), (game.Bee.currentarmy, game.Bee.armytx.Text));
        Assert.Empty(game.Scene.Tagged(Tags.Guard));

        // The escort keeps up with the bee across the meadow, and takes on the wasp that roams near the spot where it stops, out of the
        // wasp's sight.
        var wasp = game.AddWasp(Clearing + new Vector2(3, 0));
        game.FlyTo(Clearing - new Vector2(11, 0), 60);
        game.WaitUntil(() => wasp.dead || game.Bee.dead, 90);
        Assert.True(wasp.dead && !game.Bee.dead);
        Assert.Equal(1, game.Puntos.waspskilled);
        var escort = game.Units<Guard>(Tags.GuardArmy);
        // The distance is squared, so 100 means within 10 units of the bee.
        Assert.All(escort, guard => Assert.True(guard.Object.SquaredDistanceTo(game.Bee.Position) < 100, $"A guard is at {guard.Position}."));

        game.CloseGuide().Click("disband");
        Assert.Equal((0, "", false), (game.Bee.currentarmy, game.Bee.armytx.Text, game.Bee.armymode));
        // Forty seconds give the released guards time to fly back from the clearing. The limit of
        // 150 below is squared too, about 12 units around the nest entrance.
        game.Wait(40);
        var post = game.Bee.home.nestentrance.Position;
        Assert.All(game.Units<Guard>(Tags.Guard), guard => Assert.True(guard.Object.SquaredDistanceTo(post) < 150, $"A guard is at {guard.Position}."));
    }

    /// <summary>No army is called inside the nest: the call waits greyed out for the way out, from the first start on.</summary>
    [Fact]
    public void The_call_cannot_be_pressed_inside_the_own_nest_until_the_bee_goes_out()
    {
        using var game = TestGame.New().EnterMain(state => state.honeychamberlv = 1);
        Assert.True(game.Puntos.insidenest && game.IsShown("recruit"));
        Assert.False(game.CanClick("recruit"));

        game.FlyTo(game.Bee.home.nestexit.Position);
        Assert.True(game.CanClick("recruit"));
        game.FlyTo(game.Bee.home.nestentrance.Position);
        Assert.True(game.Puntos.insidenest);
        Assert.False(game.CanClick("recruit"));
    }

    [Fact]
    public void A_call_tops_the_escort_up_with_the_nearest_free_guards_and_a_full_escort_takes_none()
    {
        // With the tutorial set right at the recruiting step, the first call must also move it on
        // by one.
        using var game = TestGame.New().EnterMain(state => state.tutindexcompleted = (int)TutorialStep.Recruit);
        game.PutPlayer(Clearing).Wait(3).CloseGuide();
        // Guard i stands i + 1 units east of the clearing, so the distances run from 1 to 11 in
        // the order of the list.
        var guards = Enumerable.Range(0, 11).Select(i => game.AddGuard(Clearing + new Vector2(i + 1, 0))).ToList();
        // Guards 8 to 10 join by hand. The counter is raised along with each, so the escort holds
        // three and has two places left.
        foreach (var guard in guards.Skip(8))
        {
            guard.Recruit();
            game.Bee.currentarmy++;
        }

        // Guard 7 moves from 8 units away to half a unit, which makes it the nearest though it is
        // late in the list. The call must therefore take guards 7 and 0 and pass over guard 1 at 2
        // units; picking by list order would take 0 and 1.
        guards[7].Position = Clearing + new Vector2(0.5f, 0);
        game.Click("recruit");
        Assert.Equal(5, game.Bee.currentarmy);
        Assert.Equal(TutorialStep.Recruit + 1, (TutorialStep)game.Puntos.tutindexcompleted);
        Assert.Equal([guards[0], guards[7]], guards.Take(8).Where(guard => guard.Object.Tag == Tags.GuardArmy));

        game.Wait(4.5).CloseGuide().Click("recruit").WaitForText(game.Lang.assemble, 1);
        // Eleven guards less the five in the escort leave six free, the same as before this second
        // call.
        Assert.Equal((5, 6), (game.Bee.currentarmy, game.Scene.Tagged(Tags.Guard).Count));
    }

    [Fact]
    public void An_escort_follows_the_bee_into_the_enemy_nest_and_kills_the_lonely_queen_then_the_colony_returns_after_its_wait()
    {
        using var game = TestGame.New().EnterMainSignedIn(state => state.broodchamberlv = 6);
        // The stored population and last kill are written after the relaunch and before the scene
        // is entered, since entering is what reads them. The queen then stands alone, with no red
        // workers.
        game.Store("pInfo/nickname", "\"Zumbi\"").Close().Relaunch().Store("RedBees/Pop", "\"0_0\"").Store("RedBees/LastKill", "0");
        Reenter(game, state => (state.broodchamberlv, state[Counter.Guards]) = (6, 10));
        var queen = game.Get<RedQueen>();
        Assert.Equal((1, 0, true), (game.Puntos.redqueen, game.Puntos.redworkerpop, queen.Active));
        int gems = game.Puntos[Counter.Gems];

        game.FlyTo(game.Bee.home.nestexit.Position).FlyTo(OutsideTheNest).Wait(10).Click("recruit");
        Assert.Equal(5, game.Bee.currentarmy);
        game.FlyTo(game.Bee.enemy.nestentrance.Position, 90).FlyTo(queen.Position + new Vector2(-4, 0));
        game.WaitUntil(() => !queen.Active, 60);

        Assert.Equal((0, 1), (game.Puntos.redqueen, game.Puntos.redqueenskilled));
        Assert.InRange(game.Puntos[Counter.Gems] - gems, 5, 10);
        game.WaitForWrites();
        Assert.Equal("0_0", game.Stored("RedBees/Pop").Text);
        Assert.True(game.Stored("RedBees/LastKill").Number > 0);

        // Comes back 600 seconds before the wait is over: the queen is still missing and the
        // countdown shows.
        game.Close().Relaunch(TimeSpan.FromSeconds(game.Puntos.wasptimer - 600));
        Reenter(game);
        Assert.Equal(0, game.Puntos.redqueen);
        Assert.True(game.IsShown("colony countdown"));

        // Another 1200 seconds lead to 600 past the end of the wait, so the colony is back at full
        // strength.
        game.Close().Relaunch(TimeSpan.FromSeconds(1200));
        Reenter(game);
        Assert.Equal((1, 25, 20), (game.Puntos.redqueen, game.Puntos.redworkerpop, game.Puntos.redsoldierpop));
        Assert.True(game.Shows(game.Lang.newredcolony));
    }

    /// <summary>Starts the main scene of a signed-in player again, with the counters that the loading scene would have read.</summary>
    static void Reenter(TestGame game, Action<Puntos>? counters = null)
    {
        // An index past the last step marks the tutorial as finished, so none of its steps gets in
        // the way.
        game.SignInDirectly().Puntos.tutindexcompleted = Puntos.tutorialmaxindex + 1;
        game.Enter(SceneNames.Main, counters).WaitUntil(() => game.Get<Zumbrel.Game.Services.PopulateMap>().Loaded, 15);
    }
}
