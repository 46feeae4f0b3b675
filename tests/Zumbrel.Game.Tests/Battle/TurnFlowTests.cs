/*
 * Plays battles through the game's buttons to pin down how a turn runs: timer, first mover,
 * switches, statuses, falls, skill shots and the result. The test class builds one game, already
 * in a practice battle, for each test and disposes of it afterwards. Tests send in a unit first,
 * then put statuses or health straight onto the two fighters to set up a rare case, and play on
 * with PlayMove or BattlePlayer. SetHealth and PoisonBothToDeath act on the units that stand at
 * that moment, so they must follow the Send.
 */
using Zumbrel.Engine.Input;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Skill;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;
using Zumbrel.Testing.Battle;
using static Zumbrel.Game.State.CreatureType;

namespace Zumbrel.Game.Tests.Battle;

public sealed class TurnFlowTests : IDisposable
{
    /// <summary>
    /// The tests compare exact health figures, which a critical hit would upset, so critchance is
    /// put below zero.
    /// </summary>
    readonly TestGame game = TestGame.New().EnterPractice(puntos => puntos.critchance = -1);

    /// <summary>
    /// This is looked up at every use, as are the two fighters below, because a test may enter a
    /// new battle or replace a unit halfway; a reference kept from before could be out of date.
    /// </summary>
    PlayerManager Battle => game.Get<PlayerManager>();

    Fighter Mine => Battle.Player.Fighter;

    Fighter Theirs => Battle.Enemy.Fighter;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_timer_sends_in_the_guards_and_then_plays_the_plain_move()
    {
        // Nothing is clicked before this, so a living unit on the player's side can only come from
        // the timer running out.
        game.WaitUntil(() => Battle.Player.HasLivingUnit);
        Assert.Equal(GuardBees, Mine.Unit.type);
        Assert.Equal(6, game.Speakers.Played.Count(sound => sound == Sounds.BattleTick));
        game.WaitForText(game.Lang.beeatk2).FinishTurn();
        Assert.True(Theirs.Health < Theirs.FullHealth);
    }

    /// <summary>After a turn the moves slide up again, and the ten seconds start only once they stand still under the pointer.</summary>
    [Fact]
    public void The_move_tray_is_up_before_the_count_runs()
    {
        game.Send(Beewolf).PlayMove(1).WaitUntil(() => game.TextsIn("timer") is ["10"], 10);
        Assert.Equal(0, game.Find<Widget>("moves").Y);
        Assert.True(game.CanClick("move-2"));
    }

    /// <summary>
    /// Move 1 is chosen while the unit still walks in. Atk(2) is then called directly, once before
    /// the turn and once during it, because going through the method gets past any state of the
    /// buttons. One ended turn and an opponent at full health show that move 2 was never played.
    /// </summary>
    [Fact]
    public void A_move_chosen_during_the_walk_in_is_the_only_move_of_its_turn()
    {
        int turns = 0;
        Battle.TurnEnded += () => turns++;
        game.Click("unit-4").Click("move-1");
        Assert.False(Battle.Player.IsStanding);
        Battle.Atk(2);
        game.WaitForPhase(BattlePhase.Turn);
        Assert.Empty(game.TextsIn("timer"));
        Battle.Atk(2);
        game.FinishTurn().Wait(9);
        Assert.Equal((1, Theirs.FullHealth, BattlePhase.Choosing), (turns, Theirs.Health, Battle.Phase));
    }

    /// <summary>
    /// The test picks whichever action should upset the order that the speeds give: a faster player
    /// spends the turn on a switch, a slower one plays the tactic. The badges must still read as
    /// they did before that action.
    /// </summary>
    [Fact]
    public void Against_the_bot_the_first_mover_badge_shows_the_speeds_of_the_turn_s_start_and_not_who_went_first()
    {
        game.Send(Hornet);
        bool faster = Battle.Player.Icons.MovesFirst;
        Assert.NotEqual(faster, Battle.Enemy.Icons.MovesFirst);

        // A switch, or the tactic's priority, changes who goes first; the badge waits for the next turn's speeds.
        game.Click(faster ? "switch" : "move-1");
        // Switching takes a second click to name the unit; the tactic is complete with one.
        if (faster)
            game.Click("unit-4");
        game.WaitForPhase(BattlePhase.Turn).Wait(3);
        Assert.Equal((faster, !faster), (Battle.Player.Icons.MovesFirst, Battle.Enemy.Icons.MovesFirst));
    }

    [Fact]
    public void A_switch_spends_the_turn_and_resets_cooldowns_but_not_health()
    {
        game.Send(Beewolf).PlayMove(1);
        // Health is read after the first turn, so any damage taken in it must still be there when
        // the same unit returns.
        var (wolf, health) = (Mine.Unit, Mine.Health);
        Assert.False(game.Wait(1).CanClick("move-1"));
        game.Click("switch").Click("unit-5").FinishTurn();
        Assert.Equal((Hornet, Theirs.FullHealth), (Mine.Unit.type, Theirs.Health));
        Assert.False(game.Wait(1).CanClick("move-3"));

        // The short wait lets the choice of units come up. Unit 5 is the Hornet that already
        // stands, so it cannot be chosen again.
        game.Click("switch").Wait(0.6);
        Assert.False(game.CanClick("unit-5"));
        game.Click("unit-4");
        // Comparing the unit itself, not its type, proves that the same Beewolf came back, with
        // its first move ready again although it was spent before the switch.
        Assert.Equal((wolf, health, true), (Mine.Unit, Mine.Health, Mine.Move(1).IsAvailable));
        Assert.Empty(Mine.Statuses);
    }

    [Fact]
    public void Poison_and_burn_both_bite_twice_and_the_bar_stops_at_the_health_left()
    {
        game.Send(Hummingbird);
        // A paralysed opponent deals no damage, so whatever health is lost comes from the two
        // statuses.
        Theirs.Put(new(StatusId.Paralysis, 9));
        Mine.Put(Status.FromHit(StatusId.Poison));
        Mine.Put(Status.FromHit(StatusId.Burn));
        int tick = Damage.Tick(Theirs.Unit);
        // Two statuses that bite twice make four ticks, which leaves exactly 1. With a tick of 10
        // the unit starts at 41 and ends at 1. Three turns are played, so a third bite from either
        // status would bring it down and count as a loss.
        SetHealth(Battle.Player, 4 * tick + 1);
        game.PlayMove(1).PlayMove(2).PlayMove(2);
        Assert.Contains($"1/{Mine.FullHealth}", game.TextsIn("player/health"));
        Assert.Equal((1, 0), (Mine.Health, Battle.Player.Losses));
    }

    [Fact]
    public void The_bar_stops_at_the_health_left_and_a_fallen_unit_falls_once()
    {
        game.Send(Hornet);
        // The first tick takes 154 down to 1 and the second takes nothing, so the unit must live
        // and the bar must read 1.
        SetHealth(Battle.Enemy, 154);
        Battle.Enemy.TakeTick(StatusId.Poison, 153, row: 0);
        Battle.Enemy.TakeTick(StatusId.Burn, 0, row: 1);
        game.Wait(2);
        Assert.Contains($"1/{Theirs.FullHealth}", game.TextsIn("opponent/health"));
        Assert.True(Theirs.IsAlive);

        // The first 5 already exceeds the 1 health left, so health ends at 0 and not below. The
        // second tick meets a fallen unit and must not count another loss.
        Battle.Enemy.TakeTick(StatusId.Poison, 5, row: 0);
        Battle.Enemy.TakeTick(StatusId.Burn, 5, row: 1);
        game.Wait(1);
        Assert.Equal((0, 1), (Theirs.Health, Battle.Enemy.Losses));
        Assert.Equal(["1"], game.TextsIn("player-score"));
    }

    [Fact]
    public void A_paralysed_unit_also_loses_its_next_move_without_being_asked()
    {
        game.Send(Hornet);
        Mine.Put(Status.FromHit(StatusId.Paralysis));
        // The chosen move does nothing. The next turn must then begin within 0.1 seconds with no
        // click from the test, and it too leaves the opponent unharmed.
        game.PlayMove(2).WaitUntil(() => Battle.Phase == BattlePhase.Turn, seconds: 0.1).FinishTurn();
        Assert.Equal((Theirs.FullHealth, BattlePhase.Choosing), (Theirs.Health, Battle.Phase));
    }

    [Fact]
    public void When_both_units_fall_both_are_replaced_before_the_move_timer_starts()
    {
        game.Send(Beewolf);
        PoisonBothToDeath();
        game.PlayMove(1);
        Assert.Equal(["1", "1"], [.. game.TextsIn("player-score"), .. game.TextsIn("opponent-score")]);
        // The wait gives the choice of units time to appear; unit 4 is the fallen Beewolf and must
        // not be on offer.
        Assert.False(game.Wait(0.6).CanClick("unit-4"));
        // The count of ten may show only when both replacements stand, so the first sight of it is
        // the moment to check them.
        game.Click("unit-2").WaitUntil(() => game.TextsIn("timer") is ["10"]);
        Assert.True(Battle.Player.IsStanding && Battle.Enemy.IsStanding);
    }

    /// <summary>
    /// Both sides lose three units to poison in the same turns, so the loss count alone cannot name
    /// a winner. The case decides who moves first in each round, and the result must follow that
    /// side.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_poison_takes_both_third_units_the_first_mover_wins(bool playerFirst)
    {
        foreach (var type in (CreatureType[])[Hummingbird, BeeEater, Hornet])
        {
            game.Send(type);
            PoisonBothToDeath();
            // The player's unit is paralysed as well, or its move could strike the opponent down
            // before the poison does.
            Mine.Put(Status.FromHit(StatusId.Paralysis));
            (playerFirst ? Theirs : Mine).Put(Status.FromTactic(StatusId.SpeedDown));
            // Move 1 is a tactic and has priority, so it would put the player first in spite of
            // the lowered speed. The case where the opponent leads therefore needs move 2.
            game.PlayMove(playerFirst ? 1 : 2);
        }

        Assert.Equal((3, 3), (Battle.Player.Losses, Battle.Enemy.Losses));
        Assert.Equal(playerFirst, new BattlePlayer(game).PlayToResult(seconds: 4));
    }

    [Fact]
    public void A_third_unit_that_is_struck_down_loses_before_the_poison_can_take_the_other()
    {
        foreach (var type in (CreatureType[])[Hummingbird, BeeEater])
        {
            game.Send(type);
            PoisonBothToDeath();
            game.PlayMove(1);
        }

        game.Send(Hornet);
        PoisonBothToDeath();
        // The slowed player would lose if both third units fell to poison. A win can therefore
        // come only from move 2 striking the opponent down first.
        Mine.Put(Status.FromTactic(StatusId.SpeedDown));
        // Surrendering after the deciding blow must not turn the win into a loss.
        game.PlayMove(2).Click("surrender").Click("confirm-surrender");
        Assert.True(new BattlePlayer(game).PlayToResult(seconds: 4));
    }

    /// <summary>
    /// Which skill shot comes up differs from battle to battle, so new battles are entered until
    /// both results, 90 and 100 percent, have been seen.
    /// </summary>
    [Fact]
    public void Both_skill_shots_can_be_won_and_add_their_share_of_the_damage()
    {
        HashSet<int> scores = [];
        while (scores.Count < 2)
        {
            game.EnterPractice(puntos => puntos.critchance = -1).Send(BeeEater);
            Theirs.Put(new(StatusId.Paralysis, 9));
            // The health is set high so that the blow cannot bring the unit down, which would cut
            // the measured damage short.
            SetHealth(Battle.Enemy, 9999);
            game.PlayMove(2).Click("move-3");
            // Health is read after the move is chosen but before it lands, so the damage of the
            // earlier move 2 is left out.
            int before = Theirs.Health, plain = Damage.Base(90, Mine.Unit.Attack(), Theirs.Unit.Defence());
            new BattlePlayer(game).PlayUntil(() => Battle.Phase == BattlePhase.Turn);
            int percent = game.FinishTurn().Get<SkillShots>().Percent;
            Assert.Contains(percent, (int[])[90, 100]);
            Assert.Equal(Damage.Plus(plain, percent), before - Theirs.Health);
            scores.Add(percent);
        }
    }

    /// <summary>
    /// Battles are entered anew until the skill shot that comes up is the tapping one.
    /// </summary>
    [Fact]
    public void A_tap_is_judged_on_the_circle_as_it_was_drawn_when_the_button_went_down()
    {
        do
            game.EnterPractice().Send(BeeEater).PlayMove(1).Click("move-3").WaitUntil(() => game.IsShown("skill-shot"));
        while (!game.Get<TappingGame>().Active);

        // One round just short of the window, whose next step would be perfect; one on the target; one with a click as quick as a frame.
        var tapping = game.Get<TappingGame>();
        var centre = game.Runtime.Screen.Area.Centre;
        foreach (var (shown, quick) in new[] { (1.6667f, false), (2f, false), (1.8333f, true) })
        {
            game.WaitUntil(() => tapping.Round.IsLive && Math.Abs(tapping.MovingCircle.Zoom - shown) < 0.01f, seconds: 3);
            // The expected score is taken from the circle as it stands before the press is posted.
            // Were the game to move the circle first and judge afterwards, the step below would
            // give another score.
            var (before, expected) = (tapping.Percent, TappingGame.Judge(tapping.MovingCircle.Zoom).Percent);
            game.Runtime.Input.Post(InputEvent.Press(centre));
            if (quick)
                game.Runtime.Input.Post(InputEvent.Release(centre));
            game.Step();
            Assert.Equal(before + expected, tapping.Percent);
            // Without letting go, the next round's press would not be a new one. The quick click
            // has already posted its release.
            if (!quick)
                game.Release();
        }

        Assert.Equal(85, tapping.Percent);
    }

    [Fact]
    public void A_slow_swipe_cuts_nothing()
    {
        do
            game.EnterPractice().Send(BeeEater).PlayMove(1).Click("move-3").WaitUntil(() => game.IsShown("skill-shot"));
        while (!game.Get<CuttingGame>().Active);

        var tile = game.Wait(0.1).Get<CuttingGame>().Tiles[0];
        var point = game.Scene.Camera.WorldToScreen(tile.Position);
        // This move covers 7 and leaves the tile whole; the next goes from 7 to 17, a stretch of
        // 10 in one move, and cuts it.
        game.Press(point).MoveTo(point + new Vector2(7, 0)).Step(2);
        Assert.True(tile.IsWhole);
        game.MoveTo(point + new Vector2(17, 0));
        Assert.False(tile.IsWhole);
    }

    [Fact]
    public void A_stored_defence_is_fought_in_its_order_until_it_runs_out()
    {
        // The defence holds two units parted by a dash, the second of type 4, a Beewolf. It has to
        // be stored before the battle against this opponent is entered.
        game.Operator.Set(Online.Instances.Pvp, "PVP/dora", "{\"Def\":\"0_5_1_3-4_1_0_0_0\",\"Nick\":\"Dora\"}");
        game.EnterMainSignedIn().EnterPractice(puntos => (puntos.offpvp, puntos.curoffop) = (true, new("dora", 0, 0, 0, 0, 1000, 0)));
        game.Send(Hornet).PlayMove(2).WaitForPhase(BattlePhase.Choosing);
        Assert.Equal(Beewolf, Theirs.Unit.type);
        Assert.True(new BattlePlayer(game).PlayToResult());
        // Two losses end this battle where three are needed against a full team, because no third
        // unit is stored.
        Assert.Equal(2, Battle.Enemy.Losses);
    }

    static void SetHealth(BattleSide side, int health)
    {
        // The unit keeps its current health in xp. Writing it directly goes past the health bar,
        // so the bar is told to show the new value.
        side.Fighter.Unit.xp = health;
        side.Health.Show(side.Fighter.Unit, skin: 0);
    }

    /// <summary>The opponent is kept from moving, and both are left with no more health than their poison takes.</summary>
    void PoisonBothToDeath()
    {
        Theirs.Put(Status.FromHit(StatusId.Paralysis));
        // With 1 health left, the first bite of poison is enough to bring a unit down.
        foreach (var side in (BattleSide[])[Battle.Player, Battle.Enemy])
        {
            SetHealth(side, 1);
            side.Fighter.Put(Status.FromHit(StatusId.Poison));
        }
    }
}
