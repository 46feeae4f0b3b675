/*
 * Checks what the game relies on against whatever rig a subclass opens. The constructor passes the
 * scratch folder's path to the subclass's function and keeps the rig it returns. Tests act through
 * players: Write, Read and Sync step the rig until an answer comes, while a bare Set or Get on a
 * Reference leaves its callback to later steps. Many tests therefore queue calls, sync, and then
 * compare recorded lists, in which both order and repeats count.
 */
using Zumbrel.Online.Wire;

namespace Zumbrel.Online.Tests.Contract;

/// <summary>What the game relies on, whatever the connection and the store.</summary>
public abstract partial class ContractTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the path exists by the time the rig
    /// is opened.
    /// </summary>
    readonly ScratchFolder folder = new();
    readonly Rig rig;

    protected ContractTests(Func<string, Rig> open) => rig = open(folder.Path);

    [Fact]
    public void A_new_store_is_ready_with_the_default_switches()
    {
        var alice = rig.Visit("alice");
        Assert.True(rig.Await<bool>(alice.Client.CheckReady));
        rig.Until(() => alice.Client.ProbePage.Contains(Probe.Marker, StringComparison.Ordinal));

        Assert.Null(alice.SignIn());
        Assert.Matches("^[a-zA-Z0-9]+$", alice.Id);
        // The text is compared whole, so key order matters too: it is ordinal, which puts "curDB"
        // after the keys that start with a capital.
        Assert.Equal(
            """{"BlockVer":0,"CreatureTimer":86400,"Event":0,"ForceUpdate":0,"Maint":0,"PVP":"""
            + """{"enabled":1,"maxrank":50000,"offset":300,"pool":40,"scorediff":150},"RedBeeTimer":43200,"curDB":1}""",
            alice.Read("main/MyVars").Json);
    }

    [Fact]
    public void Values_come_back_as_compact_json_with_integer_keys_first()
    {
        // "09" is no integer key because of its leading zero, so it sorts among the text keys,
        // after 3908988801, which is itself beyond 32 bits. A null array item leaves a gap: index
        // 1 is missing from the stored object.
        var alice = rig.Join("alice");
        (string Sent, string? Stored)[] cases =
        [
            ("3908988801000", "3908988801000"),
            (" 1.50 ", "1.5"),
            ("2.0", "2"),
            ("\"Пчела_ñ!+\"", "\"Пчела_ñ!+\""),
            ("\"\\u0041\\\"\\n\\u0000\"", "\"A\\\"\\u000a\\u0000\""),
            ("""{"b":1, "10":1, "B":1, "9":1, "09":1, "-1":1, "3908988801":1}""",
                """{"-1":1,"9":1,"10":1,"3908988801":1,"09":1,"B":1,"b":1}"""),
            ("[true,null,\"\"]", """{"0":true,"2":""}"""),
            ("""{"a":{},"b":{"c":null}}""", null),
        ];

        foreach (var (sent, stored) in cases)
        {
            Assert.Null(alice.Write("user1/users/$me/x", sent));
            Assert.Equal(stored, alice.Read("user1/users/$me/x").Json);
        }
        // The last case holds only empty branches, so it stores nothing and removes x. The parents
        // left empty go with it, up to the root of the instance.
        Assert.False(rig.Operator.Get("user1", "").Exists);
    }

    [Fact]
    public void A_step_takes_effect_in_order_and_a_refused_write_fails_alone()
    {
        var alice = rig.Join("alice");
        List<string> seen = [];
        long before = rig.Clock.GetUtcNow().ToUnixTimeMilliseconds();

        // No step runs until the Read below, so these calls wait together. The count of 4 covers
        // the three Sets and the server time, but not the Get.
        alice.Tree.Child("Gems").Set(1, error => seen.Add($"first {error?.Code}"));
        alice.Tree.Child("Gems").Get(gems => seen.Add($"read {gems}"));
        alice.At("user1/users/test/pInfo/testc").Set(1, error => seen.Add($"probe {error?.Code}"));
        alice.Tree.Child("Gems").Set(2, error => seen.Add($"second {error?.Code}"));
        alice.Tree.Child("Time").SetServerTime();
        Assert.Equal(4, alice.Client.PendingWrites);
        var tree = alice.Read("user1/users/$me");

        // A null error prints as nothing, hence the trailing space in "first ". The read gives 1
        // although 2 was already queued, and the denied write between them stops neither
        // neighbour.
        Assert.Equal(["first ", "read 1", "probe Denied", "second "], seen);
        Assert.Equal(2, tree.Child("Gems").Number);
        Assert.InRange(tree.Child("Time").Number!.Value, before, rig.Clock.GetUtcNow().ToUnixTimeMilliseconds());
        Assert.Equal(0, alice.Client.PendingWrites);
    }

    [Fact]
    public void Listeners_hear_each_change_once_and_nothing_else()
    {
        var (host, joiner) = (rig.Join("host"), rig.Join("joiner"));
        string room = $"versus/Rooms/{host.Id}";
        // Gives the room a first child, which the child listener below must report even though it
        // was there before.
        host.Write($"{room}/$me/time", "1");
        var messages = host.Listen($"{room}/{joiner.Id}/live");
        List<string> children = [];
        var subscription = host.At(room).OnChildAdded(child => children.Add(child.Key));
        host.Sync();

        // Four writes make three events: the second "1_0" changes nothing, while the last one
        // differs from "2_5" and is heard again.
        foreach (string message in new[] { "1_0", "1_0", "2_5", "1_0" })
            joiner.At($"{room}/$me/live").Set(message);
        joiner.At($"{room}/$me/emoji").Set("3_0");
        joiner.Write($"{room}/op", $"\"Bee_{joiner.Id}_1000\"");
        host.Sync();
        // From here on new children go unreported, so "time" is missing from the expected list.
        // The value listener stays, and hears null when the room is removed.
        subscription.Dispose();
        joiner.WriteServerTime($"{room}/time");
        joiner.Write(room, "null");
        host.Sync();

        Assert.Equal(["null", "\"1_0\"", "\"2_5\"", "\"1_0\"", "null"], messages);
        Assert.Equal([host.Id, joiner.Id, "op"], children);
    }

    [Fact]
    public void After_a_lost_connection_missed_changes_come_first_and_held_writes_follow_in_order()
    {
        var (alice, bob) = (rig.Join("alice"), rig.Join("bob"));
        string room = $"versus/Rooms/{alice.Id}";
        List<string> events = [];
        alice.At($"{room}/{bob.Id}/live").OnValue(live => events.Add($"live {live} with {alice.Client.PendingWrites} held"));
        alice.At("main/MyVars").OnValue(switches => events.Add($"maint {switches.Child("Maint")}"));
        alice.Client.Reconnected += () => events.Add($"back, stored {rig.Operator.Get("versus", $"Rooms/{alice.Id}/{alice.Id}")}");
        // Lets the listeners' first values arrive, so that Clear drops them and only what follows
        // the break is compared.
        alice.Sync();
        var heardByBob = bob.Listen($"{room}/{alice.Id}/live");
        events.Clear();

        alice.GoOffline();
        foreach (int message in new[] { 1, 2, 3 })
        {
            alice.At($"{room}/$me/live").Set(message);
            // Bob's write is awaited before the operator's, which fixes the order of commits
            // across two instances: live 1, maint 1, live 2, maint 0, live 3, maint 1.
            bob.Write($"{room}/$me/live", $"{message}");
            rig.Operator.Set("main", "MyVars/Maint", $"{message % 2}");
        }
        alice.GoOnline();
        alice.Sync();
        bob.Sync();

        // Three writes are still held at each missed change, and the store has nothing of Alice's
        // when Reconnected fires. Only afterwards does Bob hear 1, 2, 3.
        Assert.Equal(
            ["live 1 with 3 held", "maint 1", "live 2 with 3 held", "maint 0", "live 3 with 3 held", "maint 1", "back, stored null"], events);
        Assert.Equal(["null", "1", "2", "3"], heardByBob);
    }

    [Fact]
    public void Writes_whose_answers_were_lost_are_not_applied_twice()
    {
        var (alice, bob) = (rig.Join("alice"), rig.Join("bob"));
        string live = $"versus/Rooms/{alice.Id}/{alice.Id}/live";
        var heard = bob.Listen(live);
        List<ErrorCode?> outcomes = [];

        alice.Cable.Deaf = true;
        alice.At(live).Set(1, error => outcomes.Add(error?.Code));
        alice.At("main/MyVars/Maint").Set(1, error => outcomes.Add(error?.Code));
        rig.Step();
        alice.At(live).Set(2, error => outcomes.Add(error?.Code));
        // Bob has heard null, 1 and 2, which proves that Alice's writes were committed while she
        // still has no answer to them.
        rig.Until(() => heard.Count == 3);
        alice.GoOffline();
        alice.GoOnline();
        alice.Write(live, "3");
        bob.Sync();

        // Had the writes been applied again, Bob would hear 1 after 2. Each callback also runs
        // once, and the refused write still reports its refusal.
        Assert.Equal(["null", "1", "2", "3"], heard);
        Assert.Equal([null, ErrorCode.Denied, null], outcomes);
    }

    [Fact]
    public void A_replaced_device_can_quit_before_its_held_writes_leave()
    {
        var (first, second) = (rig.Join("alice"), rig.Join("alice"));
        // Must be stored before the listener starts, or its first value would differ from "first"
        // and the device would quit at once.
        first.Write("user1/users/$me/pInfo/ID", "\"first\"");
        bool quit = false;
        first.Tree.At("pInfo/ID").OnValue(id =>
        {
            quit = id.Text != "first";
            if (quit)
                first.Client.Abandon();
        });
        first.Sync();

        first.GoOffline();
        first.Tree.Child("Gems").Set(1);
        second.Write("user1/users/$me", """{"pInfo":{"ID":"second"},"Gems":500}""");
        // Plugged in by hand because GoOnline waits for the client to be reachable, and this one
        // abandons itself on the way back. The missed ID has to arrive before the held Gems write
        // leaves, or 1 would replace 500.
        first.Cable.Unplugged = false;
        rig.Until(() => quit);

        Assert.Equal(500, second.Read("user1/users/$me/Gems").Number);
    }

    [Fact]
    public void Signing_out_follows_the_writes_before_it_and_a_disabled_account_is_shut_out()
    {
        var alice = rig.Join("alice");
        // Kept because "$me" cannot be resolved once the player has signed out.
        string id = alice.Id;
        alice.Tree.Child("Gems").Set(7);
        alice.Client.Auth.SignOut();
        Assert.Equal(ErrorCode.Denied, alice.Write($"user1/users/{id}/Gems", "8")?.Code);

        Assert.Null(alice.SignIn());
        rig.Operator.SetDisabled(id, true);
        Assert.Equal(ErrorCode.Denied, alice.Write($"user1/users/{id}/Gems", "9")?.Code);
        // Compared as a bare number, so the code's numeric value is itself part of the contract.
        Assert.Equal(5, (int?)alice.SignIn()?.Code);

        rig.Operator.SetDisabled(id, false);
        Assert.Null(alice.SignIn());
        Assert.Equal(7, alice.Read("user1/users/$me/Gems").Number);
    }

    [Fact]
    public void Bad_paths_and_values_are_refused_and_change_nothing()
    {
        var alice = rig.Join("alice");
        // A known value that each refused write below must leave as it is.
        alice.Write("user1/users/$me/x", "1");
        var x = alice.Tree.Child("x");
        string deep = string.Concat(Enumerable.Repeat("{\"a\":", 20)) + "1" + new string('}', 20);
        (Reference Place, string Json, ErrorCode Refusal)[] cases =
        [
            (x.Child("a/b"), "1", ErrorCode.InvalidPath),
            (x.Child(""), "1", ErrorCode.InvalidPath),
            (x.Child("a\n"), "1", ErrorCode.InvalidPath),
            (x.Child(new string('k', Limits.KeyLength + 1)), "1", ErrorCode.TooLarge),
            (alice.At("system/accounts/$me"), "null", ErrorCode.InvalidPath),
            (x, """{"a/b":1}""", ErrorCode.InvalidPath),
            (x, """{"a":1,"a":2}""", ErrorCode.InvalidValue),
            (x, """{"a":""", ErrorCode.InvalidValue),
            (x, "1 2", ErrorCode.InvalidValue),
            (x, "", ErrorCode.InvalidValue),
            (x, "1e999", ErrorCode.InvalidValue),
            (x, "\"\\ud800\"", ErrorCode.InvalidValue),
            (x, deep, ErrorCode.TooLarge),
            (x, $"\"{new string('v', Limits.ValueLength)}\"", ErrorCode.TooLarge),
            (x, new string(' ', Limits.StepSize) + "2", ErrorCode.TooLarge),
        ];

        foreach (var (place, json, refusal) in cases)
            Assert.Equal(refusal, rig.Await<OnlineError?>(done => place.SetJson(json, done))?.Code);
        Assert.Equal("""{"x":1}""", alice.Read("user1/users/$me").Json);

        string large = $"\"{new string('v', Limits.ValueLength - 2)}\"";
        // Each value fits alone, but together the 17 exceed what the tree may hold. Only the first
        // and last outcomes are checked, so the exact turning point is left open. ToList performs
        // the writes once, in order.
        var outcomes = Enumerable.Range(0, 17).Select(i => alice.Write($"user1/users/$me/{i}", large)?.Code).ToList();
        Assert.Equal((null, ErrorCode.TooLarge), (outcomes[0], outcomes[^1]));
    }

    [Fact]
    public void A_malformed_request_ends_its_own_connection_with_the_reason()
    {
        var alice = rig.Join("alice");
        // The nulls are forced past the compiler to build requests that no client would send.
        Request[] requests =
            [new("", []), new("w", null!), new("w", [null!]), new("w", [new(1, OperationKind.Get, new string('p', Limits.StepSize + 1))])];
        foreach (var request in requests)
        {
            using var connection = rig.Connect();
            connection.Send(request);
            Reply? last = null;
            // Replies without a farewell are passed over until the one that ends the connection.
            rig.Until(() => connection.TryReceive(out last) && last.Farewell is not null);
            Assert.Contains(last!.Farewell!.Code, new[] { ErrorCode.InvalidValue, ErrorCode.TooLarge });
        }
        Assert.Null(alice.Write("user1/users/$me/x", "1"));
    }

    public void Dispose()
    {
        // The rig stops before its folder is deleted, since its store may still be using files
        // there.
        rig.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
