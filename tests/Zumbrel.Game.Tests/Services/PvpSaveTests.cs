/*
 * Checks which creatures defend a colony, and how a rating is held within bounds when it is saved.
 * The defence is worked out from a Puntos alone, without a running game; the rating goes through
 * SaveData into several instances and is read back from them after the writes are done.
 */
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Online;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Services;

public sealed class PvpSaveTests
{
    /// <summary>A collection as type, level and team flag ("1:5+" is a level-5 crab spider on the team), and the defence it gives.</summary>
    [Theory]
    [InlineData("1:5 1:9", "1:9 1:5")]
    [InlineData("1:3+ 2:4+ 1:20 3:7 3:11 5:9", "1:3 2:4 3:11 5:9")]
    [InlineData("1:3+ 2:4+ 3:5+ 4:6+ 5:30", "1:3 2:4 3:5 4:6")]
    [InlineData("5:8+ 3:9 4:9 2:1", "5:8 3:9 4:9 2:1")]
    public void The_defence_is_the_battle_team_topped_up_to_four_by_the_highest_of_other_kinds(string collection, string defence)
    {
        var puntos = new Puntos(TimeProvider.System);
        puntos.creatures.AddRange(collection.Split(' ').Select(creature =>
        {
            // Reads "1:5+" by position: the first character is the type, so it must be a single
            // digit, and from the third on comes the level, with the plus trimmed off.
            var (type, level) = ((CreatureType)(creature[0] - '0'), int.Parse(creature[2..].TrimEnd('+'), System.Globalization.CultureInfo.InvariantCulture));
            return new Creatures(type, 1, 0, level, 0, 0, 0, lineup: creature.EndsWith('+'));
        }));
        // In the second row the team's 1:3 and 2:4 come first; the 1:20 is passed over because its
        // kind is on the team, and 3:11 and 5:9 fill the last two places ahead of 3:7. With no
        // team, as in the first row, two of one kind may both serve, the higher first.
        Assert.Equal(defence, string.Join(' ', PvpScore.DefenceTeam(puntos).Select(creature => $"{(int)creature.type}:{creature.lv}")));
    }

    /// <summary>What is stored is brought within 700 and the operator's highest rating; the attack report's save leaves memory be.</summary>
    [Theory]
    [InlineData(650, 700)]
    [InlineData(1234, 1234)]
    [InlineData(50001, 50000)]
    public void A_rating_out_of_bounds_is_stored_within_them_in_all_four_places(int rating, int stored)
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos =>
        {
            Practice.Colony(puntos);
            (puntos.nickname, puntos.broodchamberlv) = ("Alice", 1);
        });
        var save = game.Get<SaveData>();
        game.Puntos[Counter.Rating] = rating;
        save.SavePVPData();
        game.WaitForWrites();

        // The last entry is the rating in memory, so this save has to correct that as well as the
        // stored copies: 650 becomes 700 in both.
        long?[] places =
        [
            game.Stored("pInfo/elonew").Number, game.StoredIn(Instances.Index, "RankNew/Alice/elo").Number,
            game.StoredIn(Instances.Pvp, "Match/<uid>/elo").Number, game.StoredIn(Instances.Pvp, "PVP/<uid>/elo").Number, game.Puntos[Counter.Rating],
        ];
        Assert.All(places, place => Assert.Equal(stored, place));
        Assert.StartsWith("0_12_0_0-", game.StoredIn(Instances.Pvp, "PVP/<uid>/Def").Text);

        game.Operator.Set(Instances.Pvp, $"PVP/{game.Account.UserId}/PendAttacks/100/Elo", "900");
        // The save above has corrected the rating in memory, so it is put out of bounds again for
        // the second one.
        game.Puntos[Counter.Rating] = rating;
        save.SavePendAttacks();
        game.WaitForWrites();
        // Here the two part: the tree gets the bounded rating while memory keeps the one set, and
        // the reported attack is then gone.
        Assert.Equal(((long?)stored, rating), (game.Stored("pInfo/elonew").Number, game.Puntos[Counter.Rating]));
        Assert.False(game.StoredIn(Instances.Pvp, "PVP/<uid>/PendAttacks").Exists);
    }
}
