/*
 * Checks the timing and bookkeeping of fights between hunters and the bees they attack: health,
 * delayed strikes, stuns, healing, deaths and the return to the pool. Units are placed directly in
 * the clearing, and the waits end just before or just after a rule's time limit, so a small change
 * to a duration shows up. Several tests let a fight begin by itself and then measure from the
 * first strike; Engage sets up that fight for the hornet.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Game.Tests.Field;

public sealed class HunterTests
{
    /// <summary>
    /// Health depends on both the brood level and the kind: at level 1 a wasp has 3 points and a
    /// bumblebee 5, while a wasp rises to 6 at level 3 and 21 at level 12.
    /// </summary>
    [Theory]
    [InlineData(1, Tags.Wasp, 3)]
    [InlineData(1, Tags.Bumble, 5)]
    [InlineData(3, Tags.Wasp, 6)]
    [InlineData(5, Tags.Bumble, 14)]
    [InlineData(12, Tags.Wasp, 21)]
    public void Guards_wear_a_flower_guard_down_and_the_pool_gets_it_back_whole(int brood, string tag, int health)
    {
        using var game = TestGame.New().EnterMain(state => state.broodchamberlv = brood);
        // Counted before the wasp exists, so that an equal count after its death proves that its
        // health bar went too.
        int bars = game.Scene.Tagged(Tags.EnemyHP).Count;
        var wasp = game.AddWasp(Clearing, tag);
        Assert.Equal(health, wasp.hp);
        for (int i = 0; i < 3; i++)
            game.AddGuard(Clearing + new Vector2(4, 6));

        game.WaitUntil(() => wasp.dead);
        Assert.Equal(tag == Tags.Wasp ? (1, 0) : (0, 1), (game.Puntos.waspskilled, game.Puntos.bumbskilled));
        Assert.Equal((Tags.DeadWasp, bars), (wasp.Object.Tag, game.Scene.Tagged(Tags.EnemyHP).Count));

        game.Wait(3.1);
        // The pool hands out the very same wasp again, which must come with full health and no
        // longer dead.
        Assert.Same(wasp, game.AddWasp(Clearing, tag));
        Assert.Equal((health, false), (wasp.hp, wasp.dead));
    }

    [Fact]
    public void A_worker_dies_a_second_after_the_touch_and_is_counted_once()
    {
        using var game = TestGame.New().EnterMain();
        var worker = game.AddWorker();
        game.Puntos.sourceflower = new() { Position = Clearing };
        worker.changedstatus = WorkerTask.Nectar;
        game.WaitUntil(() => worker.Carrying, 60);
        // Two wasps touch the same worker, so a death counted per attacker would show as two lost
        // workers.
        Wasp[] wasps = [game.AddWasp(worker.Position), game.AddWasp(worker.Position)];

        // The blood marks the touch. The worker is still alive 0.9 seconds later and dead at 1.05,
        // which pins the delay to about one second.
        game.WaitUntil(() => wasps.Any(wasp => wasp.bloodsheet.Active)).Wait(0.9);
        Assert.False(worker.dead);
        game.Wait(0.15);
        Assert.True(worker.dead && game.Shows(game.Lang.wunderattack));

        game.Wait(6);
        Assert.Equal((0, 1), (game.Puntos[Counter.Workers], game.Puntos.workerslost));
        Assert.All(wasps, wasp => Assert.Null(wasp.target));
    }

    [Fact]
    public void A_shot_holds_a_hunter_for_ten_seconds_and_ends_its_fight()
    {
        // A hornet's strike takes 4 points, all that a guard has in a game with no brood level
        // set, so the guard needs the higher level to outlive it.
        using var game = TestGame.New().EnterMain(state => state.broodchamberlv = 12);
        var hornet = game.AddCreature(CreatureType.Hornet, Clearing);
        var guard = Engage(game, hornet);
        game.WaitUntil(() => guard.hp < guard.fixedhp).Splash(hornet);
        var (place, health, hornetHealth) = (hornet.Position, guard.hp, hornet.hp);

        // The second shot falls halfway through the stun and must not prolong it: the hornet is
        // still held at 9.8 seconds and free at 10.1, not at 15.
        game.Wait(5).Splash(hornet).Wait(4.8);
        Assert.True(hornet.paralyzed && hornet.paraicon.Active && hornet.hp < hornetHealth);
        // In those 9.8 seconds the guard has healed one point and taken no strike, while its own
        // attacks went on wearing the hornet down.
        Assert.Equal((place, health + 1), (hornet.Position, guard.hp));

        game.Wait(0.3);
        Assert.False(hornet.paralyzed);
        game.WaitUntil(() => guard.hp <= health, 2.5);
    }

    [Fact]
    public void A_cancelled_fight_does_not_strike_in_the_next_one()
    {
        using var game = TestGame.New().EnterMain(state => state.broodchamberlv = 12);
        var hornet = game.AddCreature(CreatureType.Hornet, Clearing);
        var guard = Engage(game, hornet);
        game.WaitUntil(() => guard.hp < guard.fixedhp).Wait(0.1);
        int health = guard.hp;

        hornet.CancelAllAttacks();
        // Blood shows that the new fight has begun, yet its strike is not due 0.9 seconds later. A
        // strike left over from the cancelled fight would already have lowered the guard's health.
        game.WaitUntil(() => hornet.bloodsheet.Active, 1.1).Wait(0.9);
        Assert.Equal(health, guard.hp);
        game.Wait(3.2);
        // A loss of exactly 4 means one strike, from the new fight alone.
        Assert.Equal(health - 4, guard.hp);
    }

    [Fact]
    public void A_guard_heals_a_point_in_eight_seconds_and_dies_once_whatever_hits_it()
    {
        using var game = TestGame.New().EnterMain();
        var guard = game.AddGuard(Clearing);
        // Two hits take the guard from 4 points to 2. One is back after 8.1 seconds and the second
        // within the next 16, where healing stops at the full 4.
        guard.GettingHit(1);
        guard.GettingHit(1);
        game.Wait(8.1);
        Assert.Equal(3, guard.hp);
        game.Wait(16);
        Assert.Equal(4, guard.hp);

        // Shots and a hit larger than the remaining health strike together, yet only one death may
        // be counted.
        game.Splash(guard, drops: 3);
        guard.GettingHit(9);
        game.Wait(5);
        Assert.Equal((0, 1, false), (game.Puntos[Counter.Guards], game.Puntos.guardsdeaths, guard.Active));
        Assert.Empty(game.Scene.Tagged(Tags.PlayerHP));
    }

    [Fact]
    public void A_guard_released_inside_the_nest_still_leaves_it_and_shows_outside()
    {
        using var game = TestGame.New().EnterMain();
        var guard = game.AddGuard(Clearing);
        // The position lies inside the nest, so the release must send the guard back to leaving it
        // rather than straight to its patrol.
        guard.InitBorn(new(-134, 180));
        guard.Recruit();
        game.Wait(0.5);
        guard.Release();
        Assert.Equal(GuardState.New, guard.status);

        game.WaitUntil(() => guard.status == GuardState.Patrol, 5).Step();
        // The player is still inside the nest while the guard is out in the meadow, and a body
        // shows only in the player's own area.
        Assert.False(guard.anim.Active);
        game.PlacePlayer(new(0, 180));
        Assert.True(guard.anim.Active && Area.Meadow.Bounds.Contains(guard.Position));
    }

    /// <summary>A guard that keeps beside a hunter until the hunter goes for it, since a guard that escorts no one flies home.</summary>
    static Guard Engage(TestGame game, MapCreature hunter)
    {
        var guard = game.AddGuard(hunter.Position + new Vector2(2, 0));
        game.WaitUntil(() =>
        {
            // The condition also does work: each time it is checked it puts the guard back beside
            // the hunter, which holds it there until it is targeted.
            guard.Position = hunter.Position + new Vector2(2, 0);
            return hunter.target == guard.Object;
        });
        return guard;
    }
}
