/*
 * Plays whole scenes in a running game to check how the bee is attacked, dies, is reborn or gets
 * away. TestGame owns the world and its clock, and each test sets the field up, lets game time
 * pass and then reads the state of Bee and Puntos. Attack stages one cause of death beside the bee
 * and returns the text the game should show for it. OutOnTheMeadow supplies red guards that have
 * left their nest, and it uses up game time in doing so. BlankBetween looks at the drawn glyphs
 * instead of the label's text.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Game.Tests.Field;

public sealed class PlayerLifeTests
{
    static readonly Vector2 Rose = new(12, 180), BirdBath = new(30, 150);

    public enum Killer { Wasp, Bumblebee, Water, Hornet, RedGuard }

    /// <summary>
    /// Runs the same course for each Killer: the bee gathers at the flower with an escort, is
    /// attacked, dies, becomes an egg in the nest and is reborn once the window is confirmed.
    /// </summary>
    [Theory]
    [InlineData(Killer.Wasp)]
    [InlineData(Killer.Bumblebee)]
    [InlineData(Killer.Water)]
    [InlineData(Killer.Hornet)]
    [InlineData(Killer.RedGuard)]
    public void Each_death_shows_its_cause_and_ends_in_a_rebirth_that_nothing_cancels(Killer killer)
    {
        using var game = TestGame.New().EnterMain(state => (state.honeychamberlv, state.broodchamberlv) = (2, 3));
        game.Puntos[Counter.Honey] = 25;
        game.FlyTo(game.Bee.home.nestexit.Position).FlyTo(Rose).Click("extract").Wait(1);
        // Gathering has to be under way here, or the later check that death ends it would pass
        // without testing anything.
        Assert.True(game.Bee.gathering);
        // An escort would draw a red guard off the bee, since the last bee in reach is the one attacked.
        var escort = Enumerable.Range(0, killer == Killer.RedGuard ? 0 : 2).Select(i => game.AddGuard(Rose + new Vector2(-20, i))).ToList();
        if (escort.Count > 0)
            game.Click("recruit");

        // Attack comes after the recruiting, so that the escort is already in the army when death
        // has to disband it.
        string text = Attack(game, killer);
        game.WaitUntil(() => game.Bee.dead, 12);
        Assert.False(game.Bee.gathering);
        Assert.Equal((0, false), (game.Bee.currentarmy, game.Bee.armymode));
        // Death hands the recruits back their plain guard tag. With a red guard as killer the list
        // is empty, and this check passes at once.
        Assert.All(escort, guard => Assert.Equal(Tags.Guard, guard.Object.Tag));

        // Leaving the flower, and the water, on the way to the egg changes nothing.
        game.WaitUntil(() => game.Bee.playeregg.Active, 4).WaitForText(text, 1);
        Assert.True(game.Puntos.insidenest);
        game.CloseGuide().Click("mini window/ok").WaitUntil(() => !game.Bee.dead, 5);
        // Honey falls from 25 to 22, and the 3 lost are the figure looked for in the text "- 3"
        // below.
        Assert.Equal((22, 1, Tags.Player), (game.Puntos[Counter.Honey], game.Puntos.playerdeaths, game.Bee.Object.Tag));
        Assert.True(game.Shows("- 3") && game.Bee.speed > 0);
        Assert.True(BlankBetween(game, '-', '3'), "The honey lost reads as \"-3\".");
    }

    /// <summary>Whether, as drawn, the outlines of two letters that a blank parts take no more than one outline's width of it.</summary>
    static bool BlankBetween(TestGame game, char before, char after)
    {
        // Only commands with a face are letters. The two characters must be neighbours in this
        // list, so the blank between them shows only as distance.
        var glyphs = game.Draw().Commands.ToArray().Where(command => command.Face is not null).ToList();
        for (int i = 0; i + 1 < glyphs.Count; i++)
        {
            var (first, second) = (glyphs[i], glyphs[i + 1]);
            if (first.Character != before || second.Character != after || first.Outline <= 0 || second.Outline != first.Outline)
                continue;

            // The edge from A to B serves as the em, which brings the measured distance into the
            // unit of Advance and Outline.
            float em = Vector2.Distance(first.Quad.A, first.Quad.B);
            // What remains between the letters after the first one's advance and an outline on
            // both facing sides. With a blank of 0.25 and an outline of 0.1, at least 0.15 must
            // remain, so the second letter has to start 0.35 or more beyond the first one's
            // advance. The 0.001 below absorbs rounding.
            float free = (second.Quad.A.X - first.Quad.A.X) / em - first.Face!.Advance(before) - 2 * first.Outline;
            return free >= first.Face.Advance(' ') - first.Outline - 0.001f;
        }

        // Without such an outlined pair the answer is false, so a missing text fails the test as
        // well.
        return false;
    }

    [Fact]
    public void The_bee_is_free_again_as_soon_as_its_attacker_lets_go_and_then_lives_on()
    {
        using var game = TestGame.New().EnterMain();
        game.PutPlayer(Clearing);
        var wasp = game.AddWasp(Clearing + new Vector2(2, 0));
        game.WaitUntil(() => game.Bee.fighting, 5).Wait(0.5);

        wasp.CancelAllAttacks();
        game.Wait(0.25);
        Assert.False(game.Bee.fighting);
        Assert.True(game.Bee.speed > 0);
        // The bee is moved 30 units off before the wait, so a death within these 3 seconds would
        // point to the attack that was cancelled.
        game.PutPlayer(Clearing + new Vector2(30, 0)).Wait(3);
        Assert.False(game.Bee.dead);
    }

    [Fact]
    public void A_red_guard_holds_the_bee_for_one_bout_and_a_red_guard_sent_to_its_queen_from_outside_goes_in_by_the_door()
    {
        using var game = TestGame.New().EnterMain();
        // The var pattern holds the list under a name, so OutOnTheMeadow, which moves the clock
        // on, runs only once for both guards.
        var (guard, hunter) = OutOnTheMeadow(game, 2) switch { var both => (both[0], both[1]) };

        // It flies over the meadow to the door, never through the empty space between the areas.
        guard.changedstatus = RedDuty.Queen;
        // The assertion sits inside the condition so that the guard's position is checked along
        // the way and not only on arrival.
        game.WaitUntil(() =>
        {
            Assert.True(guard.insidenest || Area.Meadow.Bounds.Contains(guard.Position), $"The guard is at {guard.Position}.");
            return guard.insidenest;
        }, 30);
        Assert.True(Area.EnemyNest.Bounds.Contains(guard.Position));

        game.PutPlayer(Clearing);
        hunter.Position = Clearing + new Vector2(1, 0);
        game.WaitUntil(() => game.Bee.fighting, 5);
        // The hold ends within 0.3 seconds by itself; unlike the wasp above, nobody cancels the
        // attack here.
        game.Wait(0.3);
        Assert.False(game.Bee.fighting);
    }

    [Fact]
    public void A_red_guard_round_its_queen_engages_a_bee_that_flies_in_and_kills_it_two_seconds_later()
    {
        using var game = TestGame.New().EnterMain();
        var enemy = game.Bee.enemy;
        game.FlyTo(game.Bee.home.nestexit.Position).FlyTo(enemy.nestentrance.Position);
        Assert.Equal(Area.EnemyNest, game.Puntos.PlayerArea);

        // One hop towards the queen, and the bee waits there.
        var bee = game.Bee.Position;
        // Normalising the direction and multiplying by 5 gives a hop of 5 units, however far away
        // the queen is.
        game.ClickWorld(bee + Vector2.Normalize(enemy.queenbee - bee) * 5).WaitUntil(() => game.Bee.fighting, 20);
        Assert.Contains(game.Units<RedGuard>(Tags.RedGuard), guard => guard.target == game.Bee.Object && guard.status == RedDuty.Queen);
        // The bee is released first and dies later: no longer fighting after 0.3 seconds, dead
        // within 2 more.
        game.Wait(0.3);
        Assert.False(game.Bee.fighting);
        game.WaitUntil(() => game.Bee.dead, 2).WaitForText(game.Lang.killedbybee, 4);
    }

    /// <summary>
    /// Puts the attacker 2 units to the right of the bee and returns the text to expect. The
    /// bumblebee and the red guard share one text. Water is handled by the default branch, so a new
    /// Killer without a case of its own would be treated as drowning.
    /// </summary>
    static string Attack(TestGame game, Killer killer)
    {
        var near = game.Bee.Position + new Vector2(2, 0);
        switch (killer)
        {
            case Killer.Wasp:
                game.AddWasp(near);
                return game.Lang.killedbywasp;
            case Killer.Bumblebee:
                game.AddWasp(near, Tags.Bumble);
                return game.Lang.killedbybee;
            case Killer.Hornet:
                game.AddCreature(CreatureType.Hornet, near);
                return game.Lang.killedbycreature;
            case Killer.RedGuard:
                var guard = OutOnTheMeadow(game);
                guard.Position = near;
                game.WaitUntil(() => game.Bee.fighting, 5);
                return game.Lang.killedbybee;
            default:
                game.FlyTo(BirdBath);
                return game.Lang.drowned;
        }
    }

    /// <summary>A red guard sent to keep the enemy nest's door, once the colony's first duties are handed out.</summary>
    static RedGuard OutOnTheMeadow(TestGame game) => OutOnTheMeadow(game, 1)[0];

    /// <summary>
    /// Take may yield fewer guards than asked for, so callers that index the result rely on the
    /// colony having enough of them after 26 seconds. The duty is changed first, and the wait then
    /// lasts until all of them are outside.
    /// </summary>
    static List<RedGuard> OutOnTheMeadow(TestGame game, int count)
    {
        var guards = game.Wait(26).Units<RedGuard>(Tags.RedGuard).Take(count).ToList();
        foreach (var guard in guards)
            guard.changedstatus = RedDuty.Entrance;
        game.WaitUntil(() => guards.All(guard => !guard.insidenest), 30).Wait(3);
        return guards;
    }
}
