/*
 * Plays one seeded duel between two clients on separate server processes that share a PostgreSQL
 * database, and checks that both sides saw the same battle through to its end.
 */
using Zumbrel.Backend.Storage;
using Zumbrel.Testing;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Online.Tests.Server;

/// <summary>Whole games, each on a real server of its own over SignalR, with one PostgreSQL behind the servers.</summary>
public sealed class LiveBattleTests(SharedPostgres postgres)
{
    [Fact]
    public void Players_on_two_servers_find_each_other_and_see_the_same_battle_to_one_winner()
    {
        string database = postgres.CreateDatabase();
        ServerProcess[] servers = [new("--postgres", database), new("--postgres", database)];
        try
        {
            // This backend on the same database only lends the world its operator; the players
            // dial the two processes.
            using var database1 = new BackendHost(PostgresStore.Open(database), new());
            using var world = TestWorld.OnServers(database1.Core.Operator);
            TestGame[] games = [.. new[] { "alice", "bob" }.Select((player, i) => world.Add(player, () => Rig.Dial(servers[i].Address)))];

            var outcome = Duel.Play(games, seed: 1, cuts: false);

            Assert.Equal((0, false, ""), (outcome.Disagreements, outcome.Stalled, outcome.Note));
            // A duel without turns would have no disagreements either, so the turns are checked
            // too.
            Assert.True(outcome.Turns > 0);
        }
        finally
        {
            Array.ForEach(servers, server => server.Dispose());
        }
    }
}
