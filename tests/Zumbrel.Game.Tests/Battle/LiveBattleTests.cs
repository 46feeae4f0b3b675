/*
 * Checks live battles at three levels: the text of single room messages, whole duels between two
 * simulated games, and one game whose opponent exists only as data placed in the Versus instance.
 * In a duel both games share one TestWorld, so a wait on one game also has to carry the other
 * forward before both screens can be compared. The tests with a single game write a room or a
 * setting first, drive the screens by clicks, and then compare the local counters with what is
 * stored. Many of them wait some time after the deciding event, so that a late answer or a second
 * booking would show up.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Live;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Battle;

public sealed class LiveBattleTests
{
    /// <summary>
    /// The first number is the kind, and the rest must fit it. Rows one and two differ only in the
    /// seventh number: 954 is read and 700 is not, so that number has to agree with the rest of the
    /// unit. The last number may equal the seventh, as in 380_380, but not pass it, as in 954_955.
    /// JSON quotes round the text are accepted. A move is refused for a negative damage, a flag
    /// other than 0 or 1, or missing fields.
    /// </summary>
    [Theory]
    [InlineData("1_3_12_4_5_6_954_650", true)]
    [InlineData("1_3_12_4_5_6_700_650", false)]
    [InlineData("\"5_0_4_0_2_12_380_380\"", true)]
    [InlineData("2_4_123456_61_88_1_0", true)]
    [InlineData("4_4", true)]
    [InlineData("6_6", true)]
    [InlineData("7_7", false)]
    [InlineData("1_6_12_4_5_6_700_650", false)]
    [InlineData("1_3_31_4_5_6_700_650", false)]
    [InlineData("1_3_12_16_5_6_700_650", false)]
    [InlineData("1_3_12_4_5_6_954_955", false)]
    [InlineData("1_0_4_0_7_12_380_380", false)]
    [InlineData("2_7_123456_61_88_1_0", false)]
    [InlineData("2_4_123456_61_-3_1_0", false)]
    [InlineData("2_4_123456_61_88_2_0", false)]
    [InlineData("2_4_123456", false)]
    [InlineData("x_4", false)]
    public void A_room_message_outside_what_a_game_writes_is_unreadable(string text, bool readable) =>
        Assert.Equal(readable, RoomMessage.Read(text) is not null);

    [Fact]
    public void Unit_and_move_messages_read_back_as_they_were_sent()
    {
        // The 9 fills attack, defence and hp alike, which is why the expected text below holds
        // three nines in a row.
        var unit = Practice.Member(CreatureType.Beewolf, 14, 9);
        (unit.sap, unit.xp) = (937, 321);
        // The clock is far above the largest 32-bit integer, 2147483647, so a reader that narrowed
        // it would fail here.
        var sent = new MoveChoice(5, 44) { Clock = 3_900_000_123_456, Hit = new Hit(130, Critical: true, Afflicts: false) };

        var back = (UnitMessage)RoomMessage.Read(RoomMessage.Of(RoomMessage.AfterFall, unit))!;
        // The order is kind, type, level, attack, defence, hp, sap, xp: 5 for a unit after a fall,
        // 4 for the type, level 14, three nines, then 937 and 321.
        Assert.Equal("5_4_14_9_9_9_937_321", back.Text);
        Assert.Equal((unit.type, unit.lv, unit.atk, unit.def, unit.hp, unit.sap, unit.xp), (back.Unit.type, back.Unit.lv, back.Unit.atk, back.Unit.def, back.Unit.hp, back.Unit.sap, back.Unit.xp));
        // The order is kind 2, the move 5, the clock, 44, the damage 130, and two flags that read
        // 0 and 1 for a hit that is critical and does not afflict.
        Assert.Equal("2_5_3900000123456_44_130_0_1", RoomMessage.Of(sent));
        Assert.Equal(sent, ((MoveMessage)RoomMessage.Read(RoomMessage.Of(sent))!).Choice);
    }

    /// <summary>Their turn timers also agree, to within the one second that a slow link and a walk can make.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Two_games_over_slow_links_see_the_same_duel_and_agree_on_its_winner(int seed)
    {
        var outcome = Duel.Play(seed, cuts: false);
        // Comparing one tuple puts the note into the failure message next to the count and the
        // stall flag.
        Assert.Equal((0, false, ""), (outcome.Disagreements, outcome.Stalled, outcome.Note));
        // A duel without a single turn would have no disagreements either, so this keeps the test
        // from passing on nothing.
        Assert.True(outcome.Turns > 0);
        Assert.InRange(outcome.CountGap, 0, 1);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(9)]
    public void Cuts_in_the_link_bring_no_second_winner(int seed)
    {
        var outcome = Duel.Play(seed);
        // Proves that the seed really cut the link; without an outage the next check would say
        // nothing about cuts.
        Assert.True(outcome.Outages > 0);
        Assert.Equal((0, false, ""), (outcome.Disagreements, outcome.Stalled, outcome.Note));
    }

    /// <summary>The players send in the last card each time: two spiders that come after falls, unhurt and alike in every number.</summary>
    [Fact]
    public void An_opponent_whose_heartbeat_is_missing_is_judged_absent_and_hears_of_its_defeat_when_back()
    {
        using var world = new TestWorld(4);
        TestGame[] games = [world.Add("alice"), world.Add("bob")];
        Duel.Meet(games, seed: 4);
        var (alice, bob) = (games[0], games[1]);

        // Bob falls silent, and his heartbeat is lost from the room.
        bob.Account.Link.Drop();
        // The room is stored under Alice's id and Bob's heartbeat under his own id inside it.
        // Removing it by the operator stands for a loss that Bob, whose link is down, cannot
        // repair.
        world.Operator.Remove(Online.Instances.Versus, $"Rooms/{alice.Account.UserId}/{bob.Account.UserId}");
        alice.WaitForText(alice.Lang.opdced, 15);
        // Alice leaves 6_6 on her own live node. It stays there while Bob is away, so he can still
        // learn the verdict when his link returns.
        Assert.Equal("\"6_6\"", world.Operator.Get(Online.Instances.Versus, $"Rooms/{alice.Account.UserId}/{alice.Account.UserId}/live").Json);

        bob.Account.Link.Restore();
        bob.WaitForText(bob.Lang.youafk, 15);
        Assert.True(alice.IsShown("victory") && bob.IsShown("defeat"));
    }

    /// <summary>Both screens of a duel know both units' statuses, and so rest alike after the second move.</summary>
    [Fact]
    public void After_the_second_move_both_screens_rest_two_seconds_longer_when_the_unit_it_faced_carries_a_status()
    {
        // Both runs use the same seed and the same teams, so the statuses are the only difference
        // in their setup.
        var (plain, marked) = (FirstTurnLengths(marked: false), FirstTurnLengths(marked: true));
        Assert.Equal(plain[0], plain[1], 0.2);
        Assert.Equal(marked[0], marked[1], 0.2);
        // Comparing the first screen is enough, because the two checks above already tie each
        // second screen to its first.
        Assert.Equal(plain[0] + 2, marked[0], 0.2);
    }

    /// <summary>The first turn of a duel between two strong teams, on each screen, from its start to its end.</summary>
    static double[] FirstTurnLengths(bool marked)
    {
        using var world = new TestWorld(6);
        TestGame[] games = [world.Add("alice"), world.Add("bob")];
        Duel.Meet(games, seed: 6, team: () => [Practice.Member(CreatureType.Hornet, 30, 15), Practice.Member(CreatureType.Beewolf, 30, 15)]);
        var players = games.Select(game => new BattlePlayer(game)).ToArray();
        var battles = games.Select(game => game.Get<PlayerManager>()).ToArray();
        // Zero means "not seen yet" in both arrays, so a time is recorded once and the waiting
        // below ends when both ends are above zero.
        double[] started = [0, 0], ended = [0, 0];
        for (int i = 0; i < games.Length; i++)
        {
            // A for loop has one variable for all its rounds. A handler that captured i itself
            // would find 2 there when the event fires and index past the end of the arrays, so
            // each handler gets its own copy.
            int side = i;
            // Keeps the first end only: a later turn that ends on one screen while the other is
            // still in its first must not overwrite it.
            battles[i].TurnEnded += () => ended[side] = ended[side] > 0 ? ended[side] : games[side].Runtime.Clock.Real;
        }

        bool put = false;
        // The condition does the work as well as the test: each call lets both players act, steps
        // the whole world and reads the phases, until both first turns have ended or the limit of
        // 120 is reached.
        games[0].WaitUntil(() =>
        {
            foreach (var player in players)
                player.Act();
            world.Step();
            // Waits until each screen has both units, since the status must go onto all four
            // fighters in the same pass. A status on one screen only would make the rests differ.
            if (marked && !put && battles.All(battle => battle.Player.HasLivingUnit && battle.Enemy.HasLivingUnit))
            {
                // A lasting defence up on both units, on both screens alike.
                foreach (var fighter in battles.SelectMany(battle => new[] { battle.Player.Fighter, battle.Enemy.Fighter }))
                    fighter.Put(new(StatusId.DefenceUp, 9));
                // Without this flag the status would be put on again at every step.
                put = true;
            }

            for (int i = 0; i < games.Length; i++)
            {
                // The start is found by polling after each step, so it can be late by up to one
                // step; the tolerance of 0.2 in the caller leaves room for that.
                if (started[i] == 0 && battles[i].Phase == BattlePhase.Turn)
                    started[i] = games[i].Runtime.Clock.Real;
            }
            return ended.All(time => time > 0);
        }, 120);
        return [ended[0] - started[0], ended[1] - started[1]];
    }

    [Fact]
    public void Units_alike_in_every_number_are_each_taken_for_the_fall_that_they_follow()
    {
        // Three units with the same numbers give messages with the same text, so a game can tell a
        // new unit from a repeated one only by its place in the duel.
        var outcome = Duel.Play(1, cuts: false, team: () => [.. Enumerable.Range(0, 3).Select(_ => Practice.Member(CreatureType.CrabSpider, 6, 3))], Whims.None);
        Assert.Equal((0, false, ""), (outcome.Disagreements, outcome.Stalled, outcome.Note));
    }

    [Fact]
    public void A_cancelled_search_leaves_no_entry_and_its_late_answer_starts_no_battle()
    {
        using var game = TestGame.New().EnterMainSignedIn(Practice.Colony);
        game.Click("battle").Click("live battle").WaitUntil(() => game.IsShown("cancel search"));
        // The entry must be in the store before the cancel, or its absence afterwards would prove
        // nothing.
        game.WaitUntil(() => game.StoredIn(Online.Instances.Versus, "Search/<uid>").Exists);
        // The long wait gives an answer that was already on its way time to arrive and, if it were
        // obeyed, to open a battle.
        game.Click("cancel search").WaitForWrites().Wait(8);

        Assert.False(game.StoredIn(Online.Instances.Versus, "Search/<uid>").Exists || game.StoredIn(Online.Instances.Versus, "Rooms/<uid>").Exists);
        Assert.Equal((SceneNames.Main, 3), (game.Scene.Name, game.Puntos[Counter.BattleTokens]));
        Assert.False(game.Get<FindBattle>().loadingpvp);
    }

    [Fact]
    public void A_switch_that_is_off_or_broken_says_that_battles_are_not_available_and_blocks_nothing()
    {
        using var game = TestGame.New().EnterMainSignedIn(Practice.Colony);
        // The pool is a text where a number is needed, which must count as not available rather
        // than stop the screen.
        game.Operator.Set(Online.Instances.Main, "MyVars/PVP/pool", "\"many\"");
        game.Click("battle").Click("live battle").Wait(1);
        Assert.True(game.Shows(game.Lang.pvpnotavailable));
        game.Wait(4);
        // The pool is made valid again, so that only the enabled value of 0 can cause the second
        // notice.
        game.Operator.Set(Online.Instances.Main, "MyVars/PVP/pool", "40");
        game.Operator.Set(Online.Instances.Main, "MyVars/PVP/enabled", "0");
        game.Click("live battle").Wait(1);
        Assert.True(game.Shows(game.Lang.pvpnotavailable));
        Assert.False(game.IsShown("find panel"));
    }

    [Fact]
    public void A_joiner_that_gives_up_before_the_battle_begins_loses_its_rating_once()
    {
        using var world = new TestWorld();
        var bob = world.Add("bob").EnterMainSignedIn(Practice.Colony);
        // The host is nothing but this entry and never answers, so the battle cannot begin.
        world.Backend.Operator.Set(Online.Instances.Versus, "Rooms/host1", "{\"host1\":{\"time\":1}}");
        bob.Puntos.curop = new Opponent("host1", 1000, 0, "Host", 0);
        (bob.Puntos.botpvp, bob.Puntos.pvphost) = (false, false);
        // The op entry is the joiner's claim on the room; once it exists, giving up counts as a
        // defeat.
        bob.Enter(SceneNames.Battle).WaitUntil(() => bob.StoredIn(Online.Instances.Versus, "Rooms/host1/op").Exists);
        bob.Click("surrender").Click("confirm-surrender").WaitUntil(() => bob.IsShown("defeat")).Wait(4).WaitForWrites();

        // One loss takes 30 from 1000. A second booking during the wait would give 940, in the
        // game or in the store.
        Assert.Equal((970, 970L), (bob.Puntos[Counter.Rating], bob.Stored("pInfo/elonew").Number));
    }

    [Fact]
    public void A_joiner_that_finds_the_room_taken_goes_back_with_its_token()
    {
        using var world = new TestWorld();
        var bob = world.Add("bob").EnterMainSignedIn(Practice.Colony);
        // The op place is already held by another player, so the claim must fail and leave that
        // text as it is.
        world.Backend.Operator.Set(Online.Instances.Versus, $"Rooms/host1", "{\"host1\":{\"time\":1},\"op\":\"Zed_zed_1000_0_0\"}");
        bob.Puntos.curop = new Opponent("host1", 1000, 0, "Host", 0);
        (bob.Puntos.botpvp, bob.Puntos.pvphost) = (false, false);
        // Two stands for the stock after paying for the search; the 3 expected below is this plus
        // the returned token.
        bob.Puntos[Counter.BattleTokens] = 2;
        bob.Enter(SceneNames.Battle).WaitForScene(SceneNames.Main);

        Assert.Equal(3, bob.Puntos[Counter.BattleTokens]);
        Assert.Equal("\"Zed_zed_1000_0_0\"", world.Backend.Operator.Get(Online.Instances.Versus, "Rooms/host1/op").Json);
        Assert.Equal(1000, bob.Puntos[Counter.Rating]);
    }
}
