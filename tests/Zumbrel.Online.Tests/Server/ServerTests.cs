/*
 * Checks how a server treats its connections: clients outlast a restart, and those that stall,
 * flood or never sign in are dropped without holding up others. Some tests start a server process
 * on a SQLite folder that an in-process rig opens too, so that the rig can write and watch while
 * the server is down. The rest run the rig itself over SignalR. The test of a stalled reader needs
 * a client that stops reading, so ListenWithoutReading speaks the SignalR protocol by hand over a
 * web socket.
 */
using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zumbrel.Backend.Storage;
using Zumbrel.Online.SignIn;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online.Tests.Server;

public sealed class ServerTests : IDisposable
{
    /// <summary>
    /// SignalR's JSON protocol ends each message with this character, so it is added to what is
    /// sent and counted in what is received.
    /// </summary>
    const char EndOfMessage = '\u001e';

    readonly ScratchFolder folder = new();

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_client_outlasts_a_restart_of_its_server()
    {
        using var server = new ServerProcess("--data", folder.Path);
        using var rig = Rig.InProcess(SqliteStore.Open(folder.Path));
        using var http = new HttpClient { BaseAddress = server.Address };
        Assert.Equal(HttpStatusCode.OK, (await http.GetAsync("health", Cancel)).StatusCode);
        // The address is taken by the running server, so a second one has to report that and give
        // up.
        Assert.Contains("Cannot listen", ServerProcess.Command("--data", folder.Path, "--urls", server.Address.ToString()).Errors);

        var alice = rig.Join("alice", () => Rig.Dial(server.Address));
        var maint = alice.Listen("main/MyVars/Maint");
        // This second alice is on the rig's own backend and hears what gets stored, while the
        // first one goes through the server.
        var stored = rig.Join("alice").Listen("user1/users/$me/Gems");

        Assert.Equal(0, server.Process.Terminate().Code);
        rig.Until(() => !alice.Client.Reachable);
        // While the server is down, each round stores one change by the operator and leaves one
        // write pending in alice's client.
        foreach (int number in new[] { 1, 2, 3 })
        {
            rig.Operator.Set("main", "MyVars/Maint", $"{number}");
            alice.Tree.Child("Gems").Set(number);
            rig.Step();
        }
        server.StartAgain();
        // The null at the start and the three writes make four values.
        rig.Until(() => alice.Client.PendingWrites == 0 && stored.Count == 4);

        // Alice hears 1 and 2 as well as 3, so the changes that she missed come one by one and not
        // just as the latest state.
        Assert.Equal(["0", "1", "2", "3"], maint);
        Assert.Equal(["null", "1", "2", "3"], stored);
    }

    [Fact]
    public async Task A_client_that_stops_reading_is_dropped_and_delays_nobody()
    {
        using var rig = Rig.OverSignalR(SqliteStore.Open(folder.Path));
        var alice = rig.Join("alice");
        string live = $"versus/Rooms/{alice.Id}/{alice.Id}/live";
        using var stalled = await ListenWithoutReading(rig, live);

        // 600 values of 60,000 characters are about 36 MB, all meant for a socket that nobody
        // reads.
        const int Messages = 600;
        for (int i = 0; i < Messages; i++)
        {
            alice.At(live).Set($"{i}{new string('x', 60_000)}", Assert.Null);
            rig.Step();
        }
        rig.Until(() => alice.Client.PendingWrites == 0);

        // Reading resumes only now and yields what had been sent before the server gave up. At
        // most 300 complete messages may be among it, so the server must have stopped well before
        // the end.
        Assert.InRange((await ReadUntil(stalled, "too far behind")).Count(c => c == EndOfMessage), 0, Messages / 2);
    }

    [Fact]
    public void A_client_that_floods_is_dropped_and_delays_nobody()
    {
        using var rig = Rig.OverSignalR(SqliteStore.Open(folder.Path));
        var alice = rig.Join("alice");
        using var flooder = rig.Connect();
        Reply? last = null;

        rig.Until(() =>
        {
            // Sends 200 requests a pass without waiting for answers, on a connection that has not
            // signed in.
            for (int i = 0; i < 200; i++)
                flooder.Send(new("flood", [new(1, OperationKind.Set, "main/MyVars/Maint", "1")]));
            // Reading stops at the farewell, so that last keeps it for the checks below.
            while (last?.Farewell is null && flooder.TryReceive(out var reply))
                last = reply;
            return last?.Farewell is not null;
        });

        Assert.Equal(ErrorCode.TooLarge, last!.Farewell!.Code);
        Assert.Null(alice.Write("user1/users/$me/Gems", "1"));
    }

    [Fact]
    public void Steps_larger_than_a_turn_takes_are_served_one_a_turn_in_order()
    {
        // With a turn size of 1, each of the 60,000-character notes below is larger than a turn
        // takes.
        using var rig = Rig.OverSignalR(SqliteStore.Open(folder.Path), new() { TurnSize = 1 });
        var (alice, bob) = (rig.Join("alice"), rig.Join("bob"));
        List<OnlineError?> outcomes = [];
        // Twice as many steps as may be in flight, so that some have to wait in the client. The
        // flush after each write keeps them from being sent as one step.
        for (int i = 0; i < 2 * Limits.StepsInFlight; i++)
        {
            alice.Tree.Child("Note").Set($"{i}{new string('n', 60_000)}", outcomes.Add);
            alice.Client.Flush();
        }

        // Bob's write has to get through although alice's long queue was there first.
        Assert.Null(bob.Write("user1/users/$me/Gems", "1"));
        rig.Until(() => outcomes.Count == 2 * Limits.StepsInFlight);
        Assert.All(outcomes, Assert.Null);
        // The numbers start at 0, so the last note carries the count less one; finding it stored
        // shows that no earlier note came after it.
        Assert.StartsWith($"{(2 * Limits.StepsInFlight) - 1}n", alice.Read("user1/users/$me/Note").Text);
    }

    [Fact]
    public void A_connection_that_does_not_sign_in_in_time_is_closed_and_one_beyond_the_limit_is_turned_away()
    {
        using var server = new ServerProcess(["--data", folder.Path], ("ZUMBREL_SignInSeconds", "1"), ("ZUMBREL_Connections", "2"));
        using var rig = Rig.InProcess(SqliteStore.Open(folder.Path));
        var alice = rig.Join("alice", () => Rig.Dial(server.Address));
        var bob = rig.Visit("bob", () => Rig.Dial(server.Address));

        // Alice and silent fill the two places, so beyond is the third and is turned away in its
        // greeting, while silent is let in and then closed after a second.
        using (var silent = Rig.Dial(server.Address))
        {
            Assert.Null(Greeted(silent).Farewell);
            using var beyond = Rig.Dial(server.Address);
            Assert.Contains("as many connections", Greeted(beyond).Farewell?.Message);
            Assert.Contains("has not signed in within 1 s", Farewell(silent).Message);
        }

        // A game that waits at the sign-in is let go as quietly, and signs in when the player is ready.
        Assert.True(rig.Await<bool>(bob.Client.CheckReady));
        // Alice and bob hold both places until the server lets bob go, and only then is a probe
        // greeted without a farewell. Each probe is disposed at once, so that it does not keep the
        // place it found.
        rig.Until(() =>
        {
            using var probe = Rig.Dial(server.Address);
            return Greeted(probe).Farewell is null;
        });
        // The closed connection does not count as an outage for bob's client, which can still sign
        // in.
        Assert.True(bob.Client.Reachable);
        Assert.Null(bob.SignIn());
        Assert.Null(bob.Write("user1/users/$me/Gems", "4"));
        Assert.Null(alice.Write("user1/users/$me/Gems", "5"));

        Reply Greeted(IConnection connection)
        {
            Reply? reply = null;
            rig.Until(() => connection.TryReceive(out reply));
            return reply!;
        }

        // Skips other replies, such as the greeting, until one carries a farewell.
        OnlineError Farewell(IConnection connection)
        {
            Reply? last = null;
            rig.Until(() => connection.TryReceive(out last) && last.Farewell is not null);
            return last!.Farewell!;
        }
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Goes through the whole sign-in by hand: the handshake, the audience from the greeting, then
    /// one Submit call that carries both the credential and the listen. It returns once the account
    /// has arrived, and from then on nothing reads the socket until the caller does.
    /// </summary>
    static async Task<ClientWebSocket> ListenWithoutReading(Rig rig, string path)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{rig.Address!.Authority}/services"), Cancel);
        await Send(new { protocol = "json", version = 1 });
        string audience = (await ReadUntil(socket, "audience")).Split("\"audience\":\"")[1].Split('"')[0];

        using var key = ECDsa.Create(LocalAccountKey.Curve);
        var credential = LocalAccountKey.Sign(key, audience, DateTimeOffset.UtcNow);
        var request = new Request("stalled", [new(1, OperationKind.Listen, path)]) { Credential = credential };
        await Send(new { type = 1, target = "Submit", arguments = new[] { request } });
        await ReadUntil(socket, "account");
        return socket;

        Task Send(object message) =>
            socket.SendAsync(
                Encoding.UTF8.GetBytes(JsonSerializer.Serialize(message) + EndOfMessage), WebSocketMessageType.Text, true, Cancel);
    }

    /// <summary>All that arrives until the text has, or until the server hangs up.</summary>
    static async Task<string> ReadUntil(ClientWebSocket socket, string text)
    {
        var all = new StringBuilder();
        byte[] buffer = new byte[1 << 16];
        try
        {
            // Each part is appended before the condition is tested again, so the part with the
            // text is in the result, and so is all that came before a hang-up.
            for (string part = ""; !part.Contains(text) && socket.State == WebSocketState.Open; all.Append(part))
                part = Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, Cancel)).Count);
        }
        catch (WebSocketException)
        {
            // Hung up on.
        }
        return all.ToString();
    }
}
