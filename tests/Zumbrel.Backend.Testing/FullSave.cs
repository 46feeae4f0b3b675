using Zumbrel.Online;

namespace Zumbrel.Backend.Testing;

/// <summary>
/// The writes of a grown colony's full save, across the three instances that one touches. Every value carries the save's number,
/// so every one of them changes, and a save that was stored in part shows.
/// </summary>
public static class FullSave
{
    static readonly string[] Resources = ["Honey", "Nectar", "Pollen", "Wax", "Prop", "Gems"];

    static readonly string[] Stats =
    [
        "PlayerDeaths", "WorkersLost", "GuardsDeaths", "CreaturesDefeated", "WaspsKilled", "BumbsKilled", "PVPWins", "PVPLoses", "BotWins",
        "BotLoses", "DRewarded", "PheroCrafted", "TotalSap", "RedWKilled", "RedSKilled", "RedConquered", "PVPOffWins", "PVPOffLoses",
    ];

    static readonly string[] Numbers = ["Time", "pInfo/Spent", "pInfo/elonew", "Dailies/Blue", "Dailies/log", "Dailies/Tokens"];

    static readonly (string Path, string Fields)[] Records =
    [
        ("Bees/Pop", "_38"),
        ("Bees/Behavs", "_12_20_9"),
        ("Saps", "_31_7_0_12_4_0_3_1"),
        ("Inventory", "_3-4_1-21_2-24_1"),
        ("Creatures", string.Concat(Enumerable.Repeat("_2_140_17_9_12_15_1-3", 8))),
        ("MapCreature", "_4_31.25_-18.5_9_12_15_220"),
        ("MapFlowers", string.Concat(Enumerable.Repeat("_1_-42.73_18.06_24_3_1_0!2", 12))),
        ("RedBees/Pop", "_6"),
        ("Dailies/Q", string.Concat(Enumerable.Repeat("_3_0_12_40!1", 4))),
    ];

    /// <summary>How many values one save stores: its save tree's, and three each for the leaderboard, matchmaking and defence.</summary>
    public static int Leaves => Resources.Length + Stats.Length + Numbers.Length + Records.Length + 9;

    /// <param name="done">Called once all of the save has been answered, with the first failure if there was one.</param>
    public static void Write(OnlineClient client, long number, Action<OnlineError?> done)
    {
        OnlineError? failure = null;
        Action<OnlineError?> note = error => failure ??= error;
        string userId = client.Auth.User!.Id;

        var tree = client.Database(Instances.User1).Child("users").Child(userId);
        tree.Child("Resources").SetJson(Json(Resources, number), note);
        tree.Child("Stats").SetJson(Json(Stats, number), note);
        foreach (string path in Numbers)
            tree.At(path).Set(number, note);
        foreach (var (path, fields) in Records)
            tree.At(path).Set($"{number}{fields}", note);

        // The player's leaderboard row is theirs by the nickname claim, which the game makes at every load.
        client.Database(Instances.Main).Child("nicks").Child(userId).Set(userId, note);
        var rank = client.Database(Instances.Index).Child("RankNew").Child(userId);
        var match = client.Database(Instances.Pvp).Child("Match").Child(userId);
        var defence = client.Database(Instances.Pvp).Child("PVP").Child(userId);
        foreach (var place in new[] { rank.At("elo"), rank.At("wins"), rank.At("day"), match.At("log"), match.At("elo"), match.At("pvps") })
            place.Set(number, note);
        defence.Child("Def").Set($"{number}_12_4_2-1_17_9_12_15-3_20_4_8_11-5_25_15_2_7", note);
        defence.Child("Nick").Set($"{number}_bee", note);
        defence.Child("elo").Set(number, error => done(failure ?? error));
    }

    /// <summary>The save number that each stored value carries. A whole save gives <see cref="Leaves"/> equal ones.</summary>
    public static List<long> Read(Operator database, string userId) =>
    [
        .. NumbersIn(database.Get(Instances.User1, $"users/{userId}")),
        .. NumbersIn(database.Get(Instances.Index, $"RankNew/{userId}")),
        .. NumbersIn(database.Get(Instances.Pvp, $"Match/{userId}")),
        .. NumbersIn(database.Get(Instances.Pvp, $"PVP/{userId}")),
    ];

    static string Json(string[] keys, long number) => $"{{{string.Join(',', keys.Select(key => $"\"{key}\":{number}"))}}}";

    static IEnumerable<long> NumbersIn(Snapshot node) =>
        node.Number is { } number ? [number]
        : node.Text is { } record ? [long.Parse(record.Split('_')[0], provider: null)]
        : node.Children.SelectMany(NumbersIn);
}
