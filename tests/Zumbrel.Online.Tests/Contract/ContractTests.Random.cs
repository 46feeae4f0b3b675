/*
 * Plays random writes, reads and queries against the server and against PlainTree, a simple model,
 * and demands the same results from both. Each write goes to the server and then through Note,
 * which updates the model and records what every watched path should hear next. Reads and queries
 * take their expected answer from the model when they are sent. Between the player's turns the
 * operator writes too, at times while the player is offline, and at the end the values heard must
 * equal the recorded ones, in order.
 */
using System.Text.Json.Nodes;

namespace Zumbrel.Online.Tests.Contract;

public abstract partial class ContractTests
{
    // Neighbours of "/" in the store's order, integers whose text sorts the other way, and two that UTF-8 and UTF-16 order differently.
    static readonly string[] AwkwardKeys = ["a", "a!", "a-b", "a0", "B", "9", "10", "-1", "🐝", "～", "elo"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_operations_agree_with_a_plain_tree(int seed)
    {
        // All choices draw from this one sequence, so an added or removed draw changes everything
        // after it for a given seed.
        var random = new Random(seed);
        var alice = rig.Join("alice");
        var model = new PlainTree();

        // Alice holds the names of all the leaderboard rows, so that she may write their ratings as she likes.
        var claims = AwkwardKeys.Select(key => $"\"{key.ToLowerInvariant()}\":\"{alice.Id}\"");
        rig.Operator.Set(Instances.Main, "nicks", $"{{{string.Join(',', claims)}}}");
        string own = $"user1/users/{alice.Id}";
        // The paths lie inside one another, so a single write can be due at several listeners, or
        // at an outer one only.
        string[] watched = [own, $"{own}/a", $"{own}/a/9", "index/RankNew", "index/RankNew/a"];
        // Each list starts with the empty description, for the first value a listener hears while
        // nothing is stored there.
        var expected = watched.Select(_ => new List<string> { "" }).ToArray();
        var heard = watched.Select(path =>
        {
            List<string> values = [];
            alice.At(path).OnValue(value => values.Add(PlainTree.Describe(value)), Stepping.Fail);
            return values;
        }).ToArray();

        for (int step = 0; step < 150; step++)
        {
            for (int count = random.Next(1, 8); count > 0; count--)
                PlayerActs();
            // Settles the player's writes before the operator's go in, so that the server applies
            // both in the order in which the model noted them.
            alice.Sync();

            // True at steps 25, 75 and 125. The ten writes made then must reach the listeners
            // through the replay.
            bool away = step % 50 == 25;
            if (away)
                alice.GoOffline();
            for (int count = away ? 10 : random.Next(2); count > 0; count--)
                OperatorWrites();
            alice.GoOnline();
        }

        alice.Sync();
        Assert.Equal(expected, heard);

        void PlayerActs()
        {
            string entry = $"index/RankNew/{Key()}";
            switch (random.Next(6))
            {
                case 0 or 1:
                    PlayerWrites(Below(own), Value(2));
                    break;
                // When the guard fails, the switch falls to the default case and a query is made
                // instead.
                case 2 when !model.Describe(entry).StartsWith('=') && !model.Describe($"{entry}/elo").StartsWith('/'):
                    PlayerWrites(random.Next(4) == 0 ? entry : $"{entry}/elo", null);
                    PlayerWrites($"{entry}/elo", random.Next(4));
                    break;
                case 3:
                    string path = Below(random.Next(2) == 0 ? own : "index/RankNew");
                    // Taken when the read is sent: by the time the answer is delivered the model
                    // may hold later writes, which the answer must not show.
                    string value = model.Describe(path);
                    alice.At(path).Get(found => Assert.Equal(value, PlainTree.Describe(found)), Stepping.Fail);
                    break;
                default:
                    Queries(random.Next(3) == 0 ? own : "index/RankNew", random.Next(4) == 0 ? "a" : "elo");
                    break;
            }
        }

        void Queries(string path, string child)
        {
            // The bounds are drawn independently, so a start of 3 with an end of 1 occurs, as does
            // a limit of 0; the model decides what those should return.
            var (start, end, limit, fromEnd) = (Bound(), Bound(), random.Next(6), random.Next(2) == 0);
            var query = alice.At(path).OrderBy(child);
            query = start is null ? query : query.From(start.Value);
            query = end is null ? query : query.To(end.Value);
            string keys = model.Query(path, child, start, end, limit, fromEnd);
            (fromEnd ? query.Last(limit) : query.First(limit))
                .Get(found => Assert.Equal(keys, string.Join(' ', found.Children.Select(entry => entry.Key))), Stepping.Fail);
        }

        void PlayerWrites(string path, JsonNode? value)
        {
            alice.At(path).SetJson(value?.ToJsonString() ?? "null", Assert.Null);
            Note(path, value);
        }

        void OperatorWrites()
        {
            var (path, value) = (Below(random.Next(4) == 0 ? "user1/users" : "index/RankNew"), Value(3));
            rig.Operator.Set(path.Split('/')[0], path.Split('/', 2)[1], value?.ToJsonString() ?? "null");
            Note(path, value);
        }

        void Note(string path, JsonNode? value)
        {
            model.Set(path, value);
            // Only a changed description is noted, so a write that alters nothing at a watched
            // path must not be heard there.
            foreach (var (place, values) in watched.Zip(expected).Where(pair => model.Describe(pair.First) != pair.Second[^1]))
                values.Add(model.Describe(place));
        }

        // Half of the draws choose between the first two keys only, so that paths often meet.
        string Key() => AwkwardKeys[random.Next(random.Next(2) == 0 ? 2 : AwkwardKeys.Length)];

        // Adds zero to four keys: the division gives 0 to 3 and the second draw 0 or 1. The root
        // itself comes up in 15% of the calls.
        string Below(string root) => root + string.Concat(Enumerable.Range(0, random.Next(10) / 3 + random.Next(2)).Select(_ => $"/{Key()}"));

        int? Bound() => random.Next(2) == 0 ? null : random.Next(4);

        // At depth 0 only the first three outcomes are possible, null or a number, which ends the
        // recursion. Objects may come out empty or hold nulls.
        JsonNode? Value(int depth) => random.Next(depth > 0 ? 6 : 3) switch
        {
            0 => null,
            1 or 2 => random.Next(4),
            _ => new JsonObject(AwkwardKeys.Where(_ => random.Next(4) == 0).Select(key => KeyValuePair.Create(key, Value(depth - 1)))),
        };
    }
}
