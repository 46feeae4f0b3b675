namespace Zumbrel.Online.Tests.Contract;

public abstract partial class ContractTests
{
    const string? Read = null;
    const string Remove = "null";

    // "$owner" is the owner's id, "$other" the other player's, and "$me" that of whoever tries.
    static readonly (string Instance, string Json)[] World =
    [
        ("main", """{"MyVars":{"Maint":0},"BanDevices":{"bad":{"0":"x"},"bare":true},"nicks":{"bee":"$owner"},"Secret":{"a":1}}"""),
        ("index", """{"users":{"$owner":1},"RankNew":{"Bee":{"elo":1,"wins":1},"Free":{"elo":1}}}"""),
        ("user1", """{"users":{"$owner":{"Gems":1},"test":{"pInfo":{"testc":1}}}}"""),
        ("user2", """{"users":{"$owner":{"Gems":1,"pInfo":{"Bned":1,"ID":"a"}}}}"""),
        ("pvp", """{"PVP":{"$owner":{"Def":"d","elo":1,"PendAttacks":{"5":{"Elo":1}}}},"Match":{"$owner":{"elo":1,"log":1}}}"""),
        ("versus", """
            {"Search":{"$owner":{"elo":1}},
             "Rooms":{"$owner":{"$owner":{"time":1}},"joined":{"op":"Bee_$other_1000","$other":{"time":1}}}}
            """),
    ];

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
        ("index/RankNew/Bee/elo", "2", Who.Both),
        ("index/RankNew/Bee/wins", "2", Who.Owner),
        ("index/RankNew/Bee/day", "2", Who.Owner),
        ("index/RankNew/Bee/title", "2", Who.None),
        ("index/RankNew/Bee", """{"elo":2,"wins":1}""", Who.Both),
        ("index/RankNew/Bee", """{"elo":2}""", Who.Owner),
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
        ("pvp/PVP/$owner/elo", "2", Who.Both),
        ("pvp/PVP/$owner/elo", Remove, Who.Owner),
        ("pvp/PVP/$owner/PendAttacks/6/Enemy", "\"e\"", Who.Both),
        ("pvp/PVP/$owner/PendAttacks", """{"6":{"Elo":1}}""", Who.Owner),
        ("pvp/PVP/$owner/PendAttacks", Remove, Who.Owner),
        ("pvp/Match", Read, Who.Both),
        ("pvp/Match/$owner/log", "2", Who.Owner),
        ("pvp/Match/$owner/pvps", "2", Who.Owner),
        ("pvp/Match/$owner", """{"log":1,"elo":2,"sh":2,"shpr":2,"uat":2}""", Who.Both),
        ("pvp/Match/$owner", Remove, Who.Owner),

        ("versus/Search", Read, Who.Both),
        ("versus/Search/$owner/elo", "2", Who.Owner),
        ("versus/Search/$owner", Remove, Who.Both),
        ("versus/Rooms", Read, Who.None),
        ("versus/Rooms/$owner", Read, Who.Both),
        ("versus/Rooms/$owner/$me/live", "\"4_4\"", Who.Both),
        ("versus/Rooms/$owner/$owner/live", "\"4_4\"", Who.Owner),
        ("versus/Rooms/$owner/op", "\"Bee_$other_1000\"", Who.Other),
        ("versus/Rooms/joined/op", "\"Bee_$me_1001\"", Who.None),
        ("versus/Rooms/joined/op", Remove, Who.None),
        ("versus/Rooms/$owner/time", "2", Who.Owner),
        ("versus/Rooms/joined/time", "2", Who.Other),
        ("versus/Rooms/$owner", Remove, Who.Owner),
        ("versus/Rooms/joined", Remove, Who.Other),
    ];

    [Flags]
    enum Who
    {
        None = 0,
        Owner = 1,
        Other = 2,
        Both = Owner | Other,
        Nobody = 4,
    }

    [Fact]
    public void Each_access_rule_holds_for_the_owner_another_player_and_nobody()
    {
        var (owner, other) = (rig.Join("owner"), rig.Join("other"));
        (Who Role, Player Player, string Id)[] triers =
            [(Who.Owner, owner, owner.Id), (Who.Other, other, other.Id), (Who.Nobody, rig.Visit("nobody"), owner.Id)];
        List<string> wrong = [];

        foreach (var (path, json, allowed) in RuleCases)
        {
            foreach (var (role, player, id) in triers)
            {
                string instance = path.Split('/')[0];
                string before = ResetWorld(instance);
                var refusal = json is null ? player.TryRead(Fill(path, id)) : player.Write(Fill(path, id), Fill(json, id));
                bool untouched = rig.Operator.Get(instance, "").ToString() == before;
                if (allowed.HasFlag(role) ? refusal is not null : refusal?.Code != ErrorCode.Denied || !untouched)
                    wrong.Add($"{role}: {path} {json}: {refusal}");
            }
        }
        Assert.Empty(wrong);

        Assert.Null(owner.Write("user2/users/$me", Remove));
        Assert.Equal("""{"pInfo":{"Bned":1}}""", owner.Read("user2/users/$me").Json);
        Assert.Equal(ErrorCode.Denied, rig.Await<OnlineError>(failed => other.At($"user2/users/{owner.Id}").OnValue(_ => { }, failed)).Code);

        string Fill(string text, string me) => text.Replace("$owner", owner.Id).Replace("$other", other.Id).Replace("$me", me);

        string ResetWorld(string instance)
        {
            foreach (var part in World.Where(part => part.Instance == instance || part.Instance == Instances.Main))
                rig.Operator.Set(part.Instance, "", Fill(part.Json, ""));
            return rig.Operator.Get(instance, "").ToString();
        }
    }
}
