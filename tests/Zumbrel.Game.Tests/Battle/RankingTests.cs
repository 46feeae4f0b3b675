/*
 * Checks the ranking board, the team score and the rating window for offline opponents. The board
 * tests replace the whole RankNew node, open the ranking tab and compare two things: the lists
 * kept in Puntos and the texts on the screen. These differ on purpose, because a list holds all
 * its rows while the screen shows only those in sight. The last two tests call the rules directly,
 * without a game.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;
using Zumbrel.Online;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Battle;

public sealed class RankingTests
{
    [Fact]
    public void The_top_list_skips_an_entry_that_cannot_be_read_and_marks_the_players_own_row()
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos =>
        {
            Practice.Colony(puntos);
            (puntos.nickname, puntos.pvpwins) = ("Alice", 4);
            puntos[Counter.Rating] = 1200;
        });
        // Bob's rating is a text with marks round the digits and still reads as 1500, and his
        // missing wins count as 0. "lots" has no number in it, so that entry is left out and takes
        // no rank.
        game.Operator.Set(Instances.Index, "RankNew", """
            {"Alice":{"elo":1200,"wins":4,"day":1},"Bob":{"elo":"!1500!"},"Broken":{"elo":"lots","wins":1},"Carla":{"elo":900,"wins":2}}
            """);
        game.Click("battle").Click("ranking tab").Wait(1);

        // Each row gives four texts: rank, name, rating and wins. Empty texts are filtered out
        // before comparing.
        Assert.Equal(["1", "Bob", "1500", "0", "2", "Alice", "1200", "4", "3", "Carla", "900", "2"], game.TextsIn("ranking list").Where(text => text != "").ToArray());
        Assert.Equal([new Ranker("Bob", 1500, 0), new("Alice", 1200, 4), new("Carla", 900, 2)], game.Puntos.rankers);
    }

    [Fact]
    public void Of_150_entries_the_top_list_holds_the_100_highest_and_only_the_rows_in_sight_show_anything()
    {
        using var game = TestGame.New().EnterMainSignedIn(Practice.Colony);
        // Entry i has rating 1000 + i and i wins, so the order and every expected row follow from
        // i alone.
        var entries = Enumerable.Range(0, 150).Select(i => $"\"P{i}\":{{\"elo\":{1000 + i},\"wins\":{i}}}");
        game.Operator.Set(Instances.Index, "RankNew", "{" + string.Join(",", entries) + "}");
        game.Click("battle").Click("ranking tab").Wait(1);

        // The 100 highest are P149 down to P50; P0 to P49 drop out.
        Assert.Equal(Enumerable.Range(50, 100).Reverse().Select(i => new Ranker($"P{i}", 1000 + i, i)), game.Puntos.rankers);
        Assert.Contains("P149", game.TextsIn("ranking list"));
        Assert.DoesNotContain("P60", game.TextsIn("ranking list"));
        // Scrolls far enough to reach the end, where P50 stands at rank 100 and the first row must
        // have left the screen.
        game.Wheel("ranking list", -100).Wait(2);
        Assert.Contains("P50", game.TextsIn("ranking list"));
        Assert.Contains("100", game.TextsIn("ranking list"));
        Assert.DoesNotContain("P149", game.TextsIn("ranking list"));
    }

    [Fact]
    public void Near_you_opens_at_the_players_own_row_and_the_top_list_then_at_its_top()
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos =>
        {
            Practice.Colony(puntos);
            (puntos.nickname, puntos.pvpoffwins) = ("Alice", 1);
            puntos[Counter.Rating] = 1000;
        });
        // Sixty rivals two points apart round Alice, and a hundred far above them, who are only on the top list.
        var entries = Enumerable.Range(0, 60).Select(i => $"\"N{i}\":{{\"elo\":{941 + i * 2}}}")
            .Concat(Enumerable.Range(0, 100).Select(i => $"\"T{i}\":{{\"elo\":{5000 + i}}}"))
            .Append("\"Alice\":{\"elo\":1000,\"wins\":4}");
        game.Operator.Set(Instances.Index, "RankNew", "{" + string.Join(",", entries) + "}");
        game.Click("battle").Click("ranking tab").Wait(1);
        Assert.Contains("T99", game.TextsIn("ranking list"));

        game.Click("near you").Wait(1);
        // Sixty rivals and Alice herself; the hundred with 5000 and more are too far away to count
        // as near.
        Assert.Equal(61, game.Puntos.selfrankers.Count);
        Assert.Contains("Alice", game.TextsIn("ranking list"));
        // N59 is the first row and N0 the last, so the absence of both shows that the list opened
        // in its middle.
        Assert.DoesNotContain("N59", game.TextsIn("ranking list"));
        Assert.DoesNotContain("N0", game.TextsIn("ranking list"));

        game.Click("top players").Wait(1);
        Assert.Equal(["1", "T99", "5099", "0"], game.TextsIn("ranking list").Take(4));
    }

    [Fact]
    public void A_guest_sees_why_the_board_is_empty_and_still_has_the_statistics()
    {
        using var game = TestGame.New().EnterMain(puntos =>
        {
            Practice.Colony(puntos);
            puntos.waspskilled = 7;
        });
        // Taken before the tab is opened, so that the equal count below proves that a guest's
        // board sends no request.
        int requests = game.Account.Link.Requests;
        game.Click("battle").Click("ranking tab").Wait(1);

        Assert.Contains(game.Lang.guestmode, game.Texts);
        Assert.Equal(requests, game.Account.Link.Requests);
        game.Click("statistics");
        Assert.Contains("Wasps killed: 7", game.TextsIn("stats panel"));
        // The same button closes the panel again.
        game.Click("statistics");
        Assert.False(game.IsShown("stats panel"));
    }

    [Fact]
    public void A_team_is_scored_by_the_colony_and_by_each_creature()
    {
        var puntos = new Puntos(TimeProvider.System) { broodchamberlv = 5 };
        puntos[Counter.Guards] = 23;
        // The total covers the brood chamber level, the 23 guards and both creatures at once, so a
        // change to the weight of any of them shows here.
        Assert.Equal(444, PvpScore.CalcPVPScoreDef(puntos, [Practice.Member(CreatureType.CrabSpider, 12), Practice.Member(CreatureType.Hornet, 25)]));
    }

    /// <summary>
    /// The rows stand on both sides of each edge: 900 and 1300 still belong to the narrow window of
    /// 50, 899 and 1301 get 100, and 2000 is the last rating with 100 before 2001 jumps to 500.
    /// </summary>
    [Theory]
    [InlineData(899, 100)]
    [InlineData(900, 50)]
    [InlineData(1300, 50)]
    [InlineData(1301, 100)]
    [InlineData(2000, 100)]
    [InlineData(2001, 500)]
    [InlineData(4000, 1000)]
    public void The_offline_window_widens_with_the_rating(int rating, int window) => Assert.Equal(window, FindBattle.Window(rating));
}
