/*
 * Checks that servers sharing one PostgreSQL database behave as one: writes are stored once and in
 * order, listeners hear changes made through either server, and a session holds on both. Each test
 * takes a fresh database from the cluster and opens an in-process rig on it, next to real server
 * processes or a second in-process backend. Tests drive the rig with Step and Until, then compare
 * what the players heard with what the operator reads from the store. Where a test needs control
 * over single requests, it skips the client and talks over bare connections through SignUp, SignIn
 * and Ask.
 */
using System.Net;
using System.Security.Cryptography;
using Npgsql;
using Zumbrel.Backend.Storage;
using Zumbrel.Online.SignIn;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online.Tests.Server;

/// <summary>Several servers on one PostgreSQL, which these tests crash, so it is theirs alone.</summary>
public sealed class ClusterTests(PostgresCluster postgres) : IClassFixture<PostgresCluster>
{
    /// <summary>
    /// Six pairs make twelve players: 0 to 5 start on the first server and 6 to 11 on the second,
    /// and player i is paired with (i + 6) % 12.
    /// </summary>
    const int Pairs = 6;

    /// <summary>The one running game that the bare connections of a test stand for.</summary>
    const string Writer = "game";

    [Fact]
    public async Task Killing_a_server_and_crashing_the_database_under_load_lose_and_reorder_nothing()
    {
        string database = postgres.CreateDatabase();
        using var first = new ServerProcess("--postgres", database);
        using var second = new ServerProcess("--postgres", database);
        using var rig = Rig.InProcess(PostgresStore.Open(database));
        using var http = new HttpClient { BaseAddress = second.Address };

        // Like a balancer, this sends the first server's players to the second once it is gone.
        var front = first.Address;
        // The callback reads front at each dial and not once at the join, so assigning front later
        // redirects the reconnects of players 0 to 5.
        var players = Enumerable.Range(0, 2 * Pairs)
            .Select(i => rig.Join($"{i}", () => Rig.Dial(i < Pairs ? front : second.Address))).ToList();
        // Player 0 listens to player 6 and player 6 to player 0, so while both servers run every
        // value has to cross from one to the other.
        var heard = players.Select((player, i) => player.Listen(Live(players[(i + Pairs) % players.Count]))).ToList();
        int[] sent = new int[players.Count];
        // Counts the full saves answered without an error, one for each round that sent counts. An
        // answer with an error throws and ends the test.
        int acknowledged = 0;

        // The kill comes only after 300 answers and with no wait for the writes still pending, so
        // it lands in the middle of the load.
        PlayUntil(() => acknowledged > 300);
        first.Process.Kill();
        front = second.Address;
        // The slowest player has to pass 100 rounds, so the six that lost their server must have
        // carried on through the second.
        PlayUntil(() => sent.Min() > 100);

        postgres.Crash();
        // Players go on writing into the outage, and these writes stay pending until the database
        // is back.
        PlayUntil(() => players.TrueForAll(player => !player.Client.Reachable));
        // With the database down no save may be acknowledged, so the count has to stand still over
        // a further step.
        int beforeOutage = acknowledged;
        Assert.Equal(HttpStatusCode.ServiceUnavailable, await Health());
        rig.Step();
        Assert.Equal(beforeOutage, acknowledged);

        postgres.Start();
        // Measured from the player furthest ahead, so each one sends at least 31 more rounds after
        // the restart. If the highest count is 140, the goal is 170 and play ends once the lowest
        // reaches 171.
        int goal = sent.Max() + 30;
        PlayUntil(() => sent.Min() > goal);
        // No more is sent from here on. Each round brings one acknowledgement, so equality means
        // that each save has been answered, those from the outage included.
        rig.Until(() => acknowledged == sent.Sum());
        players.ForEach(player => player.Sync());

        Assert.Equal(HttpStatusCode.OK, await Health());
        for (int i = 0; i < players.Count; i++)
        {
            // The partner's numbers must arrive as null, 1, 2, 3 and so on up to the last one
            // sent, so a gap, a repeat or a swap fails here.
            Assert.Equal(["null", .. Enumerable.Range(1, sent[(i + Pairs) % players.Count]).Select(number => $"{number}")], heard[i]);
            // Each leaf of the save must hold the number of the last round; a save stored in part
            // would leave older numbers among them.
            Assert.Equal(Enumerable.Repeat((long)sent[i], FullSave.Leaves), FullSave.Read(rig.Operator, players[i].Id));
        }
        Assert.DoesNotContain(postgres.Password, string.Concat(second.Process.Terminate().Lines));

        static string Live(Player player) => $"versus/Rooms/{player.Id}/{player.Id}/live";

        async Task<HttpStatusCode> Health() => (await http.GetAsync("health", TestContext.Current.CancellationToken)).StatusCode;

        // Until calls this again and again. Each pass plays one round for every player with fewer
        // than 100 pending writes, then asks whether to stop; the cap keeps the queues from
        // growing without end during the outage.
        void PlayUntil(Func<bool> done) => rig.Until(() =>
        {
            foreach (var (i, player) in players.Index().Where(entry => entry.Item.Client.PendingWrites < 100))
            {
                player.At(Live(player)).Set(++sent[i], Assert.Null);
                FullSave.Write(
                    player.Client, sent[i], error => acknowledged += error is null ? 1 : throw new InvalidOperationException($"{error}"));
            }
            return done();
        });
    }

    [Fact]
    public void Two_servers_replacing_one_subtree_never_merge_it_and_wake_each_others_listeners()
    {
        string database = postgres.CreateDatabase();
        using var rig = Rig.InProcess(PostgresStore.Open(database));
        using var other = new BackendHost(PostgresStore.Open(database), new());
        // Joining twice under one name gives the same account, so these are two devices of one
        // player, each on its own backend.
        Player[] devices = [rig.Join("alice"), rig.Join("alice", other.Connect)];
        var heard = devices.Select(device => device.Listen("user1/users/$me")).ToList();

        for (int i = 0; i < 100; i++)
        {
            devices[0].Tree.SetJson($$"""{"a":{{i}}}""");
            devices[1].Tree.SetJson($$"""{"b":{{i}}}""");
            rig.Step();
        }
        // The first null and two replacements in each of 100 rounds make 201 values, so neither
        // device may skip one, not even one made on the other backend.
        rig.Until(() => heard.TrueForAll(values => values.Count == 201));

        Assert.Equal(heard[0], heard[1]);
        // Each replacement has a single key and there is one user, so a comma could only come from
        // "a" and "b" standing side by side.
        Assert.DoesNotContain(',', rig.Operator.Get("user1", "users").ToString());
    }

    [Fact]
    public void A_write_that_began_before_another_servers_notice_arrived_is_stored_after_that_servers_change()
    {
        string database = postgres.CreateDatabase();
        using var rig = Rig.InProcess(PostgresStore.Open(database));
        var alice = rig.Join("alice");
        var gems = alice.Listen("user1/users/$me/Gems");
        Assert.Null(alice.Write("user1/users/$me/Honey", "1"));
        int reconnections = 0;
        alice.Client.Reconnected += () => reconnections++;

        // Another server's commit, as it stands before its notice has come.
        using (var connection = new NpgsqlConnection(database))
        {
            connection.Open();
            // PostgreSQL runs the three statements of one command as one transaction, so the new
            // head, the log entry numbered by it and the stored leaf become visible together.
            using var commit = new NpgsqlCommand(
                $"""
                UPDATE zumbrel.state SET head = head + 1;
                INSERT INTO zumbrel.log SELECT head, 'user1/users/{alice.Id}', 0, E'/Gems\t50\n' FROM zumbrel.state;
                INSERT INTO zumbrel.leaves VALUES ('user1/users/{alice.Id}/Gems', '50')
                """,
                connection);
            commit.ExecuteNonQuery();
        }
        // The head in the database is now one ahead of the last write made here, so this write has
        // to take its place after the other change without undoing it.
        Assert.Null(alice.Write("user1/users/$me/Honey", "2"));
        alice.Sync();

        // The other server's value is heard once, and the client stayed connected while its
        // backend caught up.
        Assert.Equal(["null", "50"], gems);
        Assert.Equal(0, reconnections);
        Assert.Equal(2, rig.Operator.Get("user1", $"users/{alice.Id}/Honey").Number);
        Assert.Equal(50, rig.Operator.Get("user1", $"users/{alice.Id}/Gems").Number);
    }

    [Fact]
    public void A_session_that_one_server_gave_is_good_on_another()
    {
        string database = postgres.CreateDatabase();
        using var rig = Rig.InProcess(PostgresStore.Open(database));
        using var other = new BackendHost(PostgresStore.Open(database), new());
        var granted = SignUp(rig);
        using var second = other.Connect();
        var again = SignIn(rig, second, new(CredentialKind.Session, granted.Token!));

        // Two null accounts would also be equal, so the next check means something only after this
        // one.
        Assert.NotNull(granted.Account);
        Assert.Equal(granted.Account, again.Account);
    }

    [Fact]
    public void A_game_that_moves_between_servers_and_sends_a_write_again_has_it_stored_once_and_reads_the_latest()
    {
        string database = postgres.CreateDatabase();
        using var rig = Rig.InProcess(PostgresStore.Open(database));
        using var other = new BackendHost(PostgresStore.Open(database), new());
        var grant = SignUp(rig);
        string honey = $"user1/users/{grant.Account!.Id}/Resources/Honey";
        Operation Store(long id, int value) => new(id, OperationKind.Set, honey, $"{value}");

        // The balancer sends the game to the second server and back; the answer to write 2 was lost on the way, so it comes again.
        Send(rig.Connect, Store(1, 10));
        Send(other.Connect, Store(2, 20), Store(3, 30));
        // Write 2 comes again after write 3 has been stored. Applied a second time it would put 20
        // back, so reading 30 shows that it was recognised by its writer and number, even on a
        // different server from the one that stored it.
        var back = Send(rig.Connect, Store(2, 20), new(4, OperationKind.Get, honey));

        Assert.Equal(["30"], back.Notices.Where(notice => notice.Id == 4).Select(notice => notice.Json));
        Assert.Equal(30, rig.Operator.Get("user1", honey["user1/".Length..]).Number);

        Reply Send(Func<IConnection> server, params Operation[] operations)
        {
            using var connection = server();
            SignIn(rig, connection, new(CredentialKind.Session, grant.Token!));
            // Waits for the answer to the last operation and returns only the reply that holds it.
            var answer = Ask(rig, connection, new Request(Writer, operations), reply => reply.Notices.Any(notice => notice.Id == operations[^1].Id));
            Assert.All(answer.Notices, notice => Assert.Null(notice.Error));
            return answer;
        }
    }

    [Fact]
    public void A_database_that_cannot_be_used_gets_one_line_without_the_password()
    {
        string database = postgres.CreateDatabase();
        // Opening the store once creates the zumbrel tables, without which the update below would
        // fail.
        PostgresStore.Open(database).Dispose();
        using (var connection = new NpgsqlConnection(database))
        {
            connection.Open();
            using var upgrade = new NpgsqlCommand("UPDATE zumbrel.state SET version = 99", connection);
            upgrade.ExecuteNonQuery();
        }

        (string Connection, string Says)[] cases =
        [
            (database, "newer"),
            ($"{database};Password=hunter2", "password authentication failed"),
            ($"{database};Port={Ports.Free()}", "Failed to connect"),
            ("Password hunter2=", "malformed"),
        ];
        foreach (var (connection, says) in cases)
        {
            // The connection string goes in through the environment. In the second and third cases
            // a keyword stands twice and its last value counts, which replaces the password or the
            // port that CreateDatabase gave.
            using var server = ChildProcess.Ours(ServerProcess.Assembly, [], ("ZUMBREL_POSTGRES", connection));
            var exit = server.WaitForExit();
            Assert.NotEqual(0, exit.Code);
            Assert.Matches($"^zumbrel-server: .*{says}.*\n$", exit.Errors);
            Assert.DoesNotMatch($"hunter2|{postgres.Password}", exit.Errors + string.Concat(exit.Lines));
        }
    }

    /// <summary>Makes an account with a key of its own, on the rig's backend.</summary>
    static Grant SignUp(Rig rig)
    {
        // A new key at each call means a new account at each call.
        using var key = ECDsa.Create(LocalAccountKey.Curve);
        using var connection = rig.Connect();
        // The server speaks first, and its greeting names the audience that the credential has to
        // be signed for.
        Assert.True(connection.TryReceive(out var greeting));
        return SignIn(rig, connection, LocalAccountKey.Sign(key, greeting.Greeting!.Audience, DateTimeOffset.UtcNow));
    }

    static Grant SignIn(Rig rig, IConnection connection, Credential credential) =>
        Ask(rig, connection, new Request(Writer, []) { Credential = credential }, reply => reply.Grant is not null).Grant!;

    /// <summary>Sends a request on a bare connection and waits for the reply that answers it.</summary>
    static Reply Ask(Rig rig, IConnection connection, Request request, Func<Reply, bool> answers)
    {
        connection.Send(request);
        Reply? reply = null;
        // Replies that do not satisfy the condition are read and dropped, so a caller sees only
        // the one it asked for.
        rig.Until(() => connection.TryReceive(out reply) && answers(reply));
        return reply!;
    }
}
