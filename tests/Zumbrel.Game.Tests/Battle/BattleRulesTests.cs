/*
 * Pins the numbers of the battle rules by calling them directly, with no game or scene running.
 * Units come from Practice.Member, Guards or Fielded, and the rules that draw lots get a Dice made
 * with a fixed seed. The unit type is shared by creatures and guards, and its fields change
 * meaning in a lineup: hp holds the number of bees for guards, and xp the health. Several expected
 * values depend on where a fraction is rounded, so the order of the arithmetic in the rules
 * matters as much as the factors.
 */
using Zumbrel.Engine;
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Skill;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;
using Zumbrel.Testing.Battle;
using static Zumbrel.Game.State.CreatureType;

namespace Zumbrel.Game.Tests.Battle;

public class BattleRulesTests
{
    /// <summary>
    /// For guards the number of bees counts: at level 5, ten more bees lift 150 to 450, which is 30
    /// a bee.
    /// </summary>
    [Theory]
    [InlineData(CrabSpider, 15, 10, 1, 670)]
    [InlineData(CrabSpider, 0, 1, 1, 154)]
    [InlineData(Hummingbird, 0, 1, 1, 160)]
    [InlineData(GuardBees, 0, 5, 12, 450)]
    [InlineData(GuardBees, 0, 5, 2, 150)]
    [InlineData(GuardBees, 0, 0, 4, 100)]
    [InlineData(GuardBees, 0, 1, 4, 140)]
    public void Health(CreatureType type, int value, int level, int bees, int expected) =>
        Assert.Equal(expected, UnitStats.GetHP(type, value, level, bees));

    [Theory]
    [InlineData(CrabSpider, Stat.Attack, 15, 10, 1, 520)]
    [InlineData(Hornet, Stat.Defence, 15, 30, 1, 1940)]
    [InlineData(GuardBees, Stat.Attack, 0, 5, 12, 450)]
    [InlineData(Hummingbird, Stat.Speed, 0, 30, 1, 350)]
    [InlineData(GuardBees, Stat.Speed, 0, 5, 1, 225)]
    public void Stats_with_a_speed_perk_of_ten_percent(CreatureType type, Stat stat, int value, int level, int bees, int expected) =>
        Assert.Equal(expected, UnitStats.GetStat(type, stat, value, level, bees, guardBonus: 10));

    /// <summary>
    /// The last column counts the moves after one countdown. Beewolf gains a move between levels 9
    /// and 10, and still has five at 29.
    /// </summary>
    [Theory]
    [InlineData(Beewolf, 9, 3)]
    [InlineData(Beewolf, 10, 4)]
    [InlineData(Beewolf, 29, 5)]
    [InlineData(GuardBees, 4, 3)]
    [InlineData(GuardBees, 11, 6)]
    public void Moves_unlock_by_level_and_the_strong_ones_wait_a_turn(CreatureType type, int level, int unlocked)
    {
        var fighter = Fielded(type, level);
        // Two moves are open on the first turn whatever the level; the others need the countdown.
        Assert.Equal(2, fighter.Moves.Count(move => move.IsAvailable));
        fighter.CountDownMoves();
        Assert.Equal(unlocked, fighter.Moves.Count(move => move.IsAvailable));
    }

    [Fact]
    public void Only_an_opponents_crab_spider_slows_with_its_last_move()
    {
        Assert.Equal(StatusId.None, MoveTable.CreateAttacks(CrabSpider, 30, new())[5].status);
        Assert.Equal(StatusId.SpeedDown, MoveTable.CreateAttacks(CrabSpider, 30, new(), opponent: true)[5].status);
    }

    [Fact]
    public void Damage_rounds_half_to_even_and_truncates_each_status_share()
    {
        Assert.Equal([82, 25], [Damage.Base(90, 500, 500), Damage.Base(40, 450, 670)]);
        // The share is rounded before it is added: 5 % of 30 is 1.5 and gives 2, 5 % of 50 is 2.5
        // and also gives 2, and half of 101 is 50.5 and gives 50. Rounding the sum instead would
        // make the last one 152.
        Assert.Equal([32, 52, 151], [Damage.Plus(30, 5), Damage.Plus(50, 5), Damage.Plus(101, 50)]);
        // Each status adds its own truncated share of two to the ten. They are not summed first,
        // and on a damage of three the share is below one and vanishes.
        Assert.Equal(14, Damage.Modified(10, Fielded(with: StatusId.DamageUp), Fielded(with: StatusId.DefenceDown)));
        Assert.Equal(8, Damage.Modified(10, Fielded(with: StatusId.DamageDown), Fielded()));
        Assert.Equal(3, Damage.Modified(3, Fielded(with: StatusId.DamageUp), Fielded()));
        Assert.Equal([27, 35], [Damage.Tick(Practice.Member(Hornet, 12, 15)), Damage.Tick(Guards(5, 30))]);
    }

    [Fact]
    public void Chances_are_out_of_101_draws()
    {
        var (puntos, dice) = (new Puntos(TimeProvider.System), new Dice(1));
        // A thousand times 101 draws, so an outcome with n of the 101 values is expected n
        // thousand times: 21 for the affliction, 6 for the critical hit, which turns 30 into 32 as
        // Plus does with 5 %.
        Hit[] hits = [.. Enumerable.Range(0, 101_000).Select(_ => Damage.Rolled(new(30), puntos, dice))];
        Assert.InRange(hits.Count(hit => hit.Afflicts), 20_600, 21_400);
        Assert.InRange(hits.Count(hit => hit is { Critical: true, Damage: 32 }), 5_700, 6_300);
    }

    [Fact]
    public void A_tactic_goes_first_then_speed_level_bees_and_clock_decide()
    {
        var (low, high) = (Practice.Member(Hornet, 3), Practice.Member(Hornet, 4));
        MoveChoice tactic = new(1, 100), slow = new(2, 100), fast = new(2, 300), later = slow with { Clock = 1 };
        // Each row puts the one who moves first on the left and lets a lesser rule speak for the
        // other. Two tactics ignore speed and go by level, level comes before the clock, bees
        // decide between guards of one level, and a move goes before a switch.
        Assert.All<(Creatures, TurnChoice, Creatures, TurnChoice)>(
            [
                (low, tactic, high, fast), (low, fast, high, slow), (high, tactic, low, tactic with { Speed = 300 }), (high, later, low, slow),
                (Guards(3, 9), later, Guards(3, 8), slow), (low, slow, low, later), (low, slow, high, new SwitchChoice(high)),
            ],
            pair =>
            {
                // Each pair is asked from both sides, with winsTies set against the expected
                // answer, so a pair that fell through to the tie flag would fail.
                var (first, itsChoice, second, otherChoice) = pair;
                Assert.True(TurnOrder.MovesFirst(first, itsChoice, second, otherChoice, winsTies: false));
                Assert.False(TurnOrder.MovesFirst(second, otherChoice, first, itsChoice, winsTies: true));
            });

        // Guards against a creature have no tie-break, not even the clock.
        Assert.True(TurnOrder.MovesFirst(Guards(1, 5), later, high, slow, winsTies: true));
        // The speeds are equal and the creature is three levels above the guards, yet only
        // winsTies decides, and the two sides hold opposite values of it.
        Assert.False(TurnOrder.MovesFirst(high, slow, Guards(1, 5), later, winsTies: false));
    }

    /// <summary>
    /// The rows fit the Elo formula with a factor of 60 live and 30 offline, and at least five
    /// points either way. At 1400 against 1000 the expected score is about 0.91, so a loss offline
    /// costs 27, while a win would bring under three and is raised to five.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1000, 1000, 15)]
    [InlineData(false, false, 1000, 1000, -30)]
    [InlineData(true, true, 1400, 1000, 5)]
    [InlineData(false, true, 1400, 1000, -27)]
    [InlineData(true, false, 1000, 2000, 60)]
    [InlineData(false, true, 700, 50000, -5)]
    [InlineData(true, true, 700, 50000, 30)]
    public void Rating_changes(bool win, bool offline, int rating, int other, int expected) =>
        Assert.Equal(expected, Rating.GetElo(win, offline, rating, other));

    /// <summary>
    /// The best size is 2.0; the reward falls with the distance from it on both sides, down to ten.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 30)]
    [InlineData(1.8f, 25)]
    [InlineData(2.6f, 20)]
    [InlineData(1.0f, 10)]
    [InlineData(4.5f, 10)]
    public void A_tap_earns_by_the_circles_size(float scale, int percent) => Assert.Equal(percent, TappingGame.Judge(scale).Percent);

    /// <summary>
    /// Score itself is neither rounded nor limited, so the test does both: 90 tiles come to more
    /// than 100 before the clamp.
    /// </summary>
    [Theory]
    [InlineData(70, 100)]
    [InlineData(35, 50)]
    [InlineData(7, 10)]
    [InlineData(90, 100)]
    [InlineData(0, 0)]
    public void Cut_tiles_score_a_seventieth_each(int tiles, int percent) =>
        Assert.Equal(percent, (int)MathF.Round(Math.Clamp(CuttingGame.Score(tiles), 0, 100)));

    /// <summary>
    /// Halves round to even: 4.5 gives 4, 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(true, 9, 4)]
    [InlineData(true, 5, 2)]
    [InlineData(true, 7, 4)]
    [InlineData(false, 9, 0)]
    public void Guard_bees_that_fought_come_back_halved_or_not_at_all(bool won, int guards, int left) =>
        Assert.Equal(left, MatchResult.GuardsLeft(won, guards));

    /// <summary>
    /// In these rows creature levels run from one below the weakest of the team to one above the
    /// strongest, but not below 1. Guards number up to three fewer than the player's, and a player
    /// with two still meets five.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 3, 4 }, 1, new[] { 5 }, new[] { 2, 3, 4, 5 })]
    [InlineData(12, 60, new[] { 1, 2 }, 10, new[] { 57, 58, 59, 60 }, new[] { 1, 2, 3 })]
    public void The_bot_is_about_as_strong_as_the_player(int brood, int guards, int[] team, int guardLevel, int[] bees, int[] levels)
    {
        var puntos = new Puntos(TimeProvider.System) { broodchamberlv = brood, tutindexcompleted = 20, [Counter.Guards] = guards };
        puntos.creatures.AddRange(team.Select(level => Practice.Member(Hornet, level)));
        var dice = new Dice(1);
        // A hundred lineups, so that every value of these small ranges turns up; the comparisons
        // below want the whole set and nothing outside it.
        Creatures[][] bots = [.. Enumerable.Range(0, 100).Select(_ => Lineups.OfBot(puntos, dice))];
        Assert.All(bots, bot => Assert.Equal(guardLevel, bot[0].lv));
        Assert.Equal(bees, bots.Select(bot => bot[0].hp).Distinct().Order());
        Assert.Equal(levels, bots.Select(bot => bot[1].lv).Distinct().Order());

        // One step earlier in the guide the bot is a fixed beginner's lineup. Its health values
        // are those of four guards, a crab spider and a hummingbird at level 1 in the Health rows.
        puntos.tutindexcompleted = 19;
        Assert.Equal([140, 154, 160], Lineups.OfBot(puntos, dice).Select(unit => unit.xp));
    }

    [Fact]
    public void A_defence_record_becomes_a_lineup_at_half_levels_for_an_inactive_player()
    {
        // Guards come first as type, bees, level and skin; each creature follows as type, level
        // and three values.
        const string Text = "0_12_5_2-1_10_15_3_7-3_8_0_0_0";
        var defence = DefenceRecord.Parse(Text);
        Assert.Equal(Text, defence.ToString());
        var lineup = Lineups.OfDefender(defence, inactive: false);
        Assert.Equal([(GuardBees, 5), (CrabSpider, 10), (BeeEater, 8)], lineup.Select(unit => (unit.type, unit.lv)));
        Assert.Equal((450, 2), (lineup[0].xp, defence.Skin));
        // Halves are cut down, so level 5 becomes 2.
        Assert.Equal([2, 5, 4], Lineups.OfDefender(defence, inactive: true).Select(unit => unit.lv));
        // A record without bees still fields one guard.
        Assert.Equal(1, Lineups.OfDefender(DefenceRecord.Parse("0_0_5_0"), inactive: false)[0].hp);
        // In turn: nothing at all, a missing skin, a skin out of range, an unknown type, a level
        // above 30 and a value above 15.
        Assert.All(
            ["", "0_12_5", "0_12_5_7", "0_12_5_2-6_1_0_0_0", "0_12_5_2-1_31_0_0_0", "0_12_5_2-1_1_0_16_0"],
            text => Assert.Throws<FormatException>(() => DefenceRecord.Parse(text)));
    }

    /// <summary>
    /// The number of bees goes into the place of hp, where the rules look for it.
    /// </summary>
    static Creatures Guards(int level, int bees) => new(GuardBees, 0, 0, level, 0, 0, bees, lineup: true);

    /// <summary>
    /// A fighter at speed 100 with its moves for the level and, if asked, one status already on it.
    /// </summary>
    static Fighter Fielded(CreatureType type = Hornet, int level = 1, StatusId with = StatusId.None)
    {
        var fighter = new Fighter(Practice.Member(type, level), MoveTable.CreateAttacks(type, level, new()), speed: 100);
        fighter.Put(Status.FromTactic(with));
        return fighter;
    }
}
