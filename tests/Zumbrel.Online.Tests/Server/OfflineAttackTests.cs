/*
 * Plays an offline battle and then a rename through the game's own screens against a real server
 * process, and checks which records of both players have changed. Bob registers first and stores a
 * weak defence, so that alice finds an opponent she can beat. A second backend on the same
 * database gives the test an operator, which sets up bob's match record and reads the results.
 */
using Zumbrel.Backend.Storage;
using Zumbrel.Game;
using Zumbrel.Game.Battle;
using Zumbrel.Game.State;
using Zumbrel.Testing;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Online.Tests.Server;

/// <summary>
/// What an offline battle writes into the defender's records, and a rename into the name's, through a real server over PostgreSQL:
/// the rules let exactly these writes of another player's records through.
/// </summary>
public sealed class OfflineAttackTests(SharedPostgres postgres)
{
    [Fact]
    public void An_offline_attack_moves_the_defenders_rating_and_reports_it_and_the_attacker_can_rename_afterwards()
    {
        string database = postgres.CreateDatabase();
        using var server = new ServerProcess("--postgres", database);
        using var host = new BackendHost(PostgresStore.Open(database), new());
        using var world = TestWorld.OnServers(host.Core.Operator);
        var bob = world.Add("bob", () => Rig.Dial(server.Address)).Register("Bob").StoreWeakDefence();
        string bobId = bob.Account.UserId;

        // An hour ago, as far as matchmaking can tell.
        world.Operator.Set(Instances.Pvp, $"Match/{bobId}/log", $"{bob.Puntos.ClockSecond - 3600}");
        var alice = world.Add("alice", () => Rig.Dial(server.Address)).EnterMainSignedIn(puntos =>
        {
            Practice.Colony(puntos);
            (puntos.nickname, puntos[Counter.Gems]) = ("Alice", 650);
        });
        alice.Click("battle").Click("offline battle").WaitForScene(SceneNames.Battle, 20);
        Assert.True(new BattlePlayer(alice).PlayToResult());
        // The operator reads from the database, so alice's writes have to be stored before the
        // checks.
        alice.WaitForWrites();

        // Bob's rating stands both under his nickname in the index and under his user id, and the
        // two must agree. His 985 is the result of losing the 15 points that the report below
        // gives.
        Assert.Equal((985L, 985L, 0L), (world.Operator.Get(Instances.Index, "RankNew/Bob/elo").Number,
            world.Operator.Get(Instances.Pvp, $"PVP/{bobId}/elo").Number, world.Operator.Get(Instances.Pvp, $"Match/{bobId}/uat").Number));
        var report = Assert.Single(world.Operator.Get(Instances.Pvp, $"PVP/{bobId}/PendAttacks").Children);
        Assert.Equal(("Alice", 1015L, -15L), (report.Child("Enemy").Text, report.Child("Elo").Number, report.Child("EloChanged").Number));
        long shield = world.Operator.Get(Instances.Pvp, $"Match/{bobId}/sh").Number ?? 0;
        // The shield has to be a time within the last minute of the game's clock; an absent one
        // counts as 0 and fails.
        Assert.InRange(shield, alice.Puntos.ClockSecond - 60, alice.Puntos.ClockSecond);

        alice.Click("continue").WaitForScene(SceneNames.Main, 20);
        alice.Click("shop").Click("rename").Type("new nickname", "Zoe").Click("check-nickname");
        alice.WaitUntil(() => alice.CanClick("confirm-rename"), 10).Click("confirm-rename").WaitForWrites();

        Assert.Equal(alice.Account.UserId, alice.StoredIn(Instances.Main, "nicks/zoe").Text);
        // The rename has to clear the old name in both places, and the rating of 1015 moves on to
        // the new one.
        Assert.False(alice.StoredIn(Instances.Main, "nicks/alice").Exists || alice.StoredIn(Instances.Index, "RankNew/Alice").Exists);
        Assert.Equal(1015, alice.StoredIn(Instances.Index, "RankNew/Zoe/elo").Number);
    }
}
