/*
 * Checks the server's access rules by letting three people try each entry of a table against a
 * fixed world. An entry gives a path, what is done there and which roles may do it; the world
 * holds the data on which the rules turn. Before every try the operator writes the world afresh,
 * then one player reads or writes, and the outcome is compared with the allowed roles.
 * Placeholders in both tables are filled in with the ids and the clock of the run. Nickname claims
 * also have a test of their own, where the outcome depends on what the account has written before.
 */
namespace Zumbrel.Online.Tests.Contract;

public abstract partial class ContractTests
{
    /// <summary>
    /// A null reference in the Json column marks a read. It must stay distinct from Remove, which
    /// is the JSON text for null and is sent as a write.
    /// </summary>
    const string? Read = null;
    /// <summary>
    /// Writing JSON null to a path removes what is there, so a removal takes the same way as any
    /// other write.
    /// </summary>
    const string Remove = "null";

    /// <summary>The server's time stamp, which the server writes in place of this.</summary>
    const string ServerTime = "server time";

    // Static fields are set in order, so these come before the world that holds them.
    /// <summary>As many pending attacks as the defender's loader takes at once.</summary>
    static readonly string FullReport = $"{{{string.Join(',', Enumerable.Range(1, 25).Select(key => $$"""
        "{{key}}":{"Elo":1000,"EloChanged":-15,"Enemy":"Bee"}
        """))}}}";

    /// <summary>
    /// Used whole as a text that is too long for a room, and cut to its first 33 characters for an
    /// attacker's name that is refused.
    /// </summary>
    static readonly string Long = new('x', 2000);

    // "$owner" is the owner's id, "$other" the other player's, "$me" that of whoever tries, and "$now" the game's clock second.
    static readonly (string Instance, string Json)[] World =
    [
        ("main", """{"MyVars":{"Maint":0},"BanDevices":{"bad":{"0":"x"},"bare":true},"nicks":{"bee":"$owner"},"Secret":{"a":1}}"""),
        ("index", """{"users":{"$owner":1},"RankNew":{"Bee":{"elo":1000,"wins":1},"Free":{"elo":1000}}}"""),
        ("user1", """{"users":{"$owner":{"Gems":1},"test":{"pInfo":{"testc":1}}}}"""),
        ("user2", """{"users":{"$owner":{"Gems":1,"pInfo":{"Bned":1,"ID":"a"}}}}"""),
        ("pvp", """
            {"PVP":{"$owner":{"Def":"d","elo":1000,"PendAttacks":{"5":{"Elo":1}}},"full":{"Def":"d","PendAttacks":$full}},
             "Match":{"$owner":{"elo":1000,"log":1},"ghost":{"elo":1000}}}
            """.Replace("$full", FullReport)),
        ("versus", """
            {"Search":{"$owner":{"elo":1000,"nick":"Bee","score":1,"skin":0,"time":$now},
                       "joined":{"elo":1000,"nick":"Jo","score":1,"skin":0,"time":$now},
                       "stale":{"elo":1000,"nick":"Old","score":1,"skin":0,"time":1},"broken":{"elo":1000}},
             "Rooms":{"$owner":{"$owner":{"time":1}},"joined":{"op":"Bee_$other_1000","$other":{"time":1}}}}
            """),
    ];

    /// <summary>
    /// The last column lists the roles that must succeed; the others must be denied and leave the
    /// data as it was. Nobody is in no entry, so the visitor who is not signed in must fail
    /// throughout. Many entries come in pairs around a limit: Bee stands at 1000, so another player
    /// may write 1030 but not 1, and "full" already holds attacks 1 to 25, so 25 may be written
    /// again while 26 is refused. An entry depends on World, so a value changed there can turn its
    /// result.
    /// </summary>
    static readonly (string Path, string? Json, Who Allowed)[] RuleCases =
    [
        ("main", Read, Who.None),
        ("main/Secret", Read, Who.None),
        ("main/MyVars", Read, Who.Both),
        ("main/MyVars/Maint", "1", Who.None),
        ("main/MyVars", """{"Maint":0}""", Who.None),
        ("main/BanDevices", Read, Who.None),
        ("main/BanDevices/bad", Read, Who.Both),
        ("main/BanDevices/bad/1", "\"$me\"", Who.Both),
        ("main/BanDevices/bare/0", "\"$me\"", Who.Both),
        ("main/BanDevices/bad/1", "\"$owner\"", Who.Owner),
        ("main/BanDevices/bad/0", "\"$me\"", Who.None),
        ("main/BanDevices/good/0", "\"$me\"", Who.None),
        ("main/BanDevices/bad", Remove, Who.None),
        ("main/nicks", Read, Who.None),
        ("main/nicks/bee", Read, Who.Both),
        ("main/nicks/new", "\"$me\"", Who.Both),
        ("main/nicks/new", "\"$other\"", Who.Other),
        ("main/nicks/bee", "\"$me\"", Who.Owner),
        ("main/nicks/bee/x", "\"$me\"", Who.None),
        ("main/nicks/bee", Remove, Who.Owner),

        ("index/users", Read, Who.None),
        ("index/users/$owner", Read, Who.Owner),
        ("index/users/$owner", "2", Who.Owner),
        ("index/users/$owner", Remove, Who.Owner),
        ("index/RankNew", Read, Who.Both),
        ("index/RankNew/Bee/elo", "1030", Who.Both),
        ("index/RankNew/Bee/elo", "940", Who.Both),
        ("index/RankNew/Bee/elo", "1", Who.Owner),
        ("index/RankNew/Bee/elo", "1e300", Who.None),
        ("index/RankNew/Bee/elo", "1000.5", Who.None),
        ("index/RankNew/Bee/elo", "\"1000\"", Who.None),
        ("index/RankNew/Bee/elo", Remove, Who.Owner),
        ("index/RankNew/Free/elo", "985", Who.Both),
        ("index/RankNew/Free/elo", "50000", Who.None),
        ("index/RankNew/Top/elo", "1000", Who.None),
        ("index/RankNew/Bee/wins", "2", Who.Owner),
        ("index/RankNew/Bee/day", "2", Who.Owner),
        ("index/RankNew/Bee/title", "2", Who.None),
        ("index/RankNew/Bee", """{"elo":1015,"wins":1}""", Who.Both),
        ("index/RankNew/Bee", """{"elo":1015}""", Who.Owner),
        ("index/RankNew/Bee", "2", Who.None),
        ("index/RankNew/Bee", Remove, Who.Owner),
        ("index/RankNew/Free/wins", "2", Who.Both),
        ("index/RankNew/Free", Remove, Who.Both),
        ("index/RankNew", Remove, Who.Owner),

        ("user1/users", Read, Who.None),
        ("user1/users", Remove, Who.None),
        ("user1/users/$owner", Read, Who.Owner),
        ("user1/users/$owner/Gems", "1", Who.Owner),
        ("user1/users/$owner", Remove, Who.Owner),
        ("user1/users/$owner/pInfo/Bned", "1", Who.None),
        ("user1/users/test/pInfo/testc", "1", Who.None),
        ("user2/users/$owner/pInfo/ID", "\"b\"", Who.Owner),
        ("user2/users/$owner/pInfo/Bned", Remove, Who.None),
        ("user2/users/$owner/pInfo", """{"ID":"b"}""", Who.None),
        ("user2/users/$owner/pInfo", "0", Who.None),

        ("pvp/PVP", Read, Who.None),
        ("pvp/PVP/$owner", Read, Who.Both),
        ("pvp/PVP/$owner/Def", "\"e\"", Who.Owner),
        ("pvp/PVP/$owner/Nick", "\"e\"", Who.Owner),
        ("pvp/PVP/$owner/elo", "985", Who.Both),
        ("pvp/PVP/$owner/elo", "2", Who.Owner),
        ("pvp/PVP/$owner/elo", "\"1e300\"", Who.None),
        ("pvp/PVP/$owner/elo", Remove, Who.Owner),
        ("pvp/PVP/$owner/PendAttacks/6/Enemy", "\"e\"", Who.Both),
        ("pvp/PVP/$owner/PendAttacks/6/Enemy", $"\"{Long[..33]}\"", Who.None),
        ("pvp/PVP/$owner/PendAttacks/6/Enemy", "15", Who.None),
        ("pvp/PVP/$owner/PendAttacks/6/Elo", "1015", Who.Both),
        ("pvp/PVP/$owner/PendAttacks/6/Elo", "\"1015\"", Who.None),
        ("pvp/PVP/$owner/PendAttacks/6/EloChanged", "-15", Who.Both),
        ("pvp/PVP/$owner/PendAttacks/6/EloChanged", "-500", Who.None),
        ("pvp/PVP/$owner/PendAttacks/6/Other", "1", Who.None),
        ("pvp/PVP/$owner/PendAttacks/six/Elo", "1015", Who.None),
        ("pvp/PVP/$owner/PendAttacks/6", """{"Elo":1015,"EloChanged":-15,"Enemy":"Alice"}""", Who.Both),
        ("pvp/PVP/full/PendAttacks/25/Elo", "1015", Who.Both),
        ("pvp/PVP/full/PendAttacks/26/Elo", "1015", Who.None),
        ("pvp/PVP/ghost/PendAttacks/6/Elo", "1015", Who.None),
        ("pvp/PVP/$owner/PendAttacks", """{"6":{"Elo":1}}""", Who.Owner),
        ("pvp/PVP/$owner/PendAttacks", Remove, Who.Owner),
        ("pvp/Match", Read, Who.Both),
        ("pvp/Match/$owner/log", "2", Who.Owner),
        ("pvp/Match/$owner/pvps", "2", Who.Owner),
        ("pvp/Match/$owner/log", "\"x\"", Who.None),
        ("pvp/Match/$owner/elo", "1030", Who.Both),
        ("pvp/Match/$owner/elo", "2", Who.Owner),
        ("pvp/Match/$owner/elo", Remove, Who.Owner),
        ("pvp/Match/$owner/uat", "$now", Who.Both),
        ("pvp/Match/$owner/uat", "0", Who.Both),
        ("pvp/Match/$owner/uat", "99999999999", Who.Owner),
        ("pvp/Match/$owner/uat", "\"x\"", Who.None),
        ("pvp/Match/$owner/uat", Remove, Who.Owner),
        ("pvp/Match/$owner/sh", "$now", Who.Both),
        ("pvp/Match/$owner/shpr", "0", Who.Both),
        ("pvp/Match/$owner/shpr", "1000", Who.Owner),
        ("pvp/Match/$owner", """{"log":1,"elo":985,"sh":$now,"shpr":0,"uat":0}""", Who.Both),
        ("pvp/Match/$owner", """{"log":1,"elo":985,"sh":2,"shpr":2,"uat":2}""", Who.Owner),
        ("pvp/Match/$owner", Remove, Who.Owner),
        ("pvp/Match/ghost/elo", "1000", Who.None),
        ("pvp/Match/ghost/uat", "$now", Who.None),

        ("versus/Search", Read, Who.Both),
        ("versus/Search/$owner/elo", "2", Who.Owner),
        ("versus/Search/$owner", Remove, Who.Owner),
        ("versus/Search/joined", Remove, Who.Other),
        ("versus/Search/stale", Remove, Who.Both),
        ("versus/Search/broken", Remove, Who.Both),
        ("versus/Rooms", Read, Who.None),
        ("versus/Rooms/$owner", Read, Who.Both),
        ("versus/Rooms/$owner/$me/live", "\"4_4\"", Who.Both),
        ("versus/Rooms/$owner/$owner/live", "\"4_4\"", Who.Owner),
        ("versus/Rooms/$owner/$me/live", $"\"{Long}\"", Who.None),
        ("versus/Rooms/joined/$me/live", "\"4_4\"", Who.Other),
        ("versus/Rooms/joined/$me/emoji", "\"1_0\"", Who.Other),
        ("versus/Rooms/$owner/op", "\"Bee_$other_1000\"", Who.Other),
        ("versus/Rooms/$owner/op", $"\"Bee_$me_{Long}\"", Who.None),
        ("versus/Rooms/joined/op", "\"Bee_$me_1001\"", Who.None),
        ("versus/Rooms/joined/op", Remove, Who.None),
        ("versus/Rooms/$owner/time", ServerTime, Who.Owner),
        ("versus/Rooms/$owner/time", "2", Who.None),
        ("versus/Rooms/joined/time", ServerTime, Who.Other),
        ("versus/Rooms/joined/time", "2", Who.None),
        ("versus/Rooms/$owner", Remove, Who.Owner),
        ("versus/Rooms/joined", Remove, Who.Other),
    ];

    [Fact]
    public void An_account_holds_one_nickname_claim_and_a_rename_moves_it()
    {
        var (alice, bob) = (rig.Join("alice"), rig.Join("bob"));
        List<ErrorCode?> outcomes = [];
        // The fifty claims are sent without waiting for an answer, so the server must count the
        // first one when it judges the others, even if they arrive together.
        foreach (int name in Enumerable.Range(0, 50))
            alice.At($"main/nicks/bee{name}").Set(alice.Id, error => outcomes.Add(error?.Code));
        alice.Sync();

        // Answers come in the order of the writes: the first claim passes and the 49 after it are
        // denied.
        Assert.Equal([null, .. Enumerable.Repeat<ErrorCode?>(ErrorCode.Denied, 49)], outcomes);
        Assert.Equal($$"""{"bee0":"{{alice.Id}}"}""", rig.Operator.Get("main", "nicks").ToString());
        // Claiming the name one already holds is accepted and does not count as a second claim.
        Assert.Null(alice.Write("main/nicks/bee0", $"\"{alice.Id}\""));

        // The rename's order: the old claim goes, then the new name is claimed; the old name is free for another.
        Assert.Null(alice.Write("main/nicks/bee0", Remove));
        Assert.Null(alice.Write("main/nicks/wasp", $"\"{alice.Id}\""));
        Assert.Null(bob.Write("main/nicks/bee0", $"\"{bob.Id}\""));
        // Bob took bee0 just before, so the limit now applies to him, although bee1 itself is
        // free.
        Assert.Equal(ErrorCode.Denied, bob.Write("main/nicks/bee1", $"\"{bob.Id}\"")?.Code);

        // A claim that the operator has taken back is no longer held.
        rig.Operator.Remove("main", "nicks/wasp");
        // Passes only if the server looks at the claims as they stand: a mere note that Alice once
        // took "wasp" would block her here.
        Assert.Null(alice.Write("main/nicks/ant", $"\"{alice.Id}\""));
        Assert.Equal($$"""{"ant":"{{alice.Id}}","bee0":"{{bob.Id}}"}""", rig.Operator.Get("main", "nicks").ToString());
    }

    /// <summary>
    /// Serves both as the role of one person who tries and as the set of roles an entry allows,
    /// hence the flags.
    /// </summary>
    [Flags]
    enum Who
    {
        None = 0,
        Owner = 1,
        Other = 2,
        Both = Owner | Other,
        /// <summary>
        /// Kept out of Both, which means the two signed-in players only.
        /// </summary>
        Nobody = 4,
    }

    [Fact]
    public void Each_access_rule_holds_for_the_owner_another_player_and_nobody()
    {
        // The visitor tries with the owner's id in place of "$me", so that the paths and values
        // are the owner's own and only the missing sign-in can be the ground for refusal.
        var (owner, other) = (rig.Join("owner"), rig.Join("other"));
        (Who Role, Player Player, string Id)[] triers =
            [(Who.Owner, owner, owner.Id), (Who.Other, other, other.Id), (Who.Nobody, rig.Visit("nobody"), owner.Id)];
        // Failures are gathered instead of asserted one at a time, so a single run shows every
        // entry that a changed rule has upset.
        List<string> wrong = [];

        foreach (var (path, json, allowed) in RuleCases)
        {
            foreach (var (role, player, id) in triers)
            {
                string instance = path.Split('/')[0];
                // The world is rebuilt for each person too, not just for each entry, because a
                // permitted write by the owner would otherwise change what the next one meets.
                string before = ResetWorld(instance);
                // The marker for the server's time is not JSON, so it has to be caught before the
                // general case, which would send it as a value.
                var refusal = json switch
                {
                    null => player.TryRead(Fill(path, id)),
                    ServerTime => player.WriteServerTime(Fill(path, id)),
                    _ => player.Write(Fill(path, id), Fill(json, id)),
                };
                bool untouched = rig.Operator.Get(instance, "").ToString() == before;
                // For an allowed role any refusal is wrong. For the others three things are: no
                // refusal, a refusal with a code other than Denied, and a denied write that still
                // changed the instance.
                if (allowed.HasFlag(role) ? refusal is not null : refusal?.Code != ErrorCode.Denied || !untouched)
                    wrong.Add($"{role}: {path} {json}: {refusal}");
            }
        }
        Assert.Empty(wrong);

        // The world gave this user Gems, an ID and Bned. The owner may remove the whole entry, but
        // Bned outlives the removal while the other two go, so a ban cannot be shed by deleting
        // the save.
        Assert.Null(owner.Write("user2/users/$me", Remove));
        Assert.Equal("""{"pInfo":{"Bned":1}}""", owner.Read("user2/users/$me").Json);
        // Listening is held to the read rule as well: the refusal arrives through the failure
        // callback, and the empty value callback would leave the wait unfinished.
        Assert.Equal(ErrorCode.Denied, rig.Await<OnlineError>(failed => other.At($"user2/users/{owner.Id}").OnValue(_ => { }, failed)).Code);

        // Puts in the ids and the time. "$now" is worked out at each call: the rig's clock in
        // milliseconds plus the game's offset, divided as integers, which drops the fraction and
        // leaves whole seconds. The rules can then compare it with their own idea of the present.
        string Fill(string text, string me) => text.Replace("$owner", owner.Id).Replace("$other", other.Id).Replace("$me", me)
            .Replace("$now", $"{(rig.Clock.GetUtcNow().ToUnixTimeMilliseconds() + Game.State.Puntos.ClockOffset) / 1000}");

        string ResetWorld(string instance)
        {
            // Main is always written along with the tested instance, since rules elsewhere lean on
            // it: the claim on "bee" there decides who owns the leaderboard row Bee. The empty
            // path replaces the whole instance, and World contains no "$me", so an empty id does
            // for it.
            foreach (var part in World.Where(part => part.Instance == instance || part.Instance == Instances.Main))
                rig.Operator.Set(part.Instance, "", Fill(part.Json, ""));
            // Read back from the server instead of taken from World, so that the later comparison
            // sets two texts of the same form side by side.
            return rig.Operator.Get(instance, "").ToString();
        }
    }
}
