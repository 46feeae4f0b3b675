using System.Globalization;
using Zumbrel.Backend.Headless;
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Services;
using Zumbrel.Online;

namespace Zumbrel.Testing.Battle;

/// <summary>What one duel showed: the turns on which the two screens differed, and whether it came to one end.</summary>
/// <param name="Disagreements">Turns after which the two sides' health differed, plus one if the winners do.</param>
/// <param name="Stalled">It had no end on one side or on both within the time allowed.</param>
/// <param name="CountGap">The most by which the counts of the two screens' turn timers differed while both ran.</param>
public sealed record DuelOutcome(int Disagreements, bool Stalled, int Turns, int Outages, string Note, int CountGap);

/// <summary>
/// One seeded live battle between two headless games that find each other through matchmaking, with random teams and input: over
/// links with random delays of up to 300 ms each way, and now and then a short or a long cut, or over real servers.
/// </summary>
public static class Duel
{
    const float MaxDelay = 0.3f;
    const double Patience = 1800;

    /// <param name="team">Gives both players this battle team in place of a random one.</param>
    /// <param name="whims">How the players play; erratic unless given.</param>
    public static DuelOutcome Play(int seed, bool cuts = true, Func<Creatures[]>? team = null, Whims? whims = null)
    {
        using var world = new TestWorld(seed);
        TestGame[] games = [world.Add("alice"), world.Add("bob")];
        for (int i = 0; i < games.Length; i++)
        {
            var jitter = new Dice(seed * 7 + i);
            games[i].Account.Link.Jitter = () => TimeSpan.FromSeconds(jitter.Between(0, MaxDelay));
        }
        return Play(games, seed, cuts, team, whims);
    }

    /// <summary>The same between two new games of one world, on whatever connects them; only headless links can be cut.</summary>
    public static DuelOutcome Play(TestGame[] games, int seed, bool cuts, Func<Creatures[]>? team = null, Whims? whims = null)
    {
        var world = games[0].World;
        var dice = new Dice(seed);

        Meet(games, dice, seed, team);

        var players = games.Select((game, i) => new BattlePlayer(game, whims ?? Whims.Erratic, seed * 31 + i)).ToArray();
        var turns = games.Select(_ => new List<(int Own, int Theirs)>()).ToArray();
        for (int i = 0; i < games.Length; i++)
        {
            var battle = games[i].Get<PlayerManager>();
            var list = turns[i];
            battle.TurnEnded += () => list.Add((battle.Player.Fighter.Health, battle.Enemy.Fighter.Health));
        }

        int outages = 0, countGap = 0;
        var log = new List<string>();
        double nextCut = dice.Between(10, 60), restoreAt = double.MaxValue;
        Link? cut = null;
        var clock = games[0].Runtime.Clock;
        double end = clock.Real + Patience;
        while (clock.Real < end && players.Any(player => player.Won is null))
        {
            foreach (var player in players.Where(player => player.Won is null))
                player.Act();
            world.Step();
            if (games.Select(game => game.Get<TurnTimer>().Count.Text).ToArray() is [{ Length: > 0 } one, { Length: > 0 } other])
                countGap = Math.Max(countGap, Math.Abs(int.Parse(one, CultureInfo.InvariantCulture) - int.Parse(other, CultureInfo.InvariantCulture)));
            if (!cuts)
                continue;

            if (cut is null && clock.Real >= nextCut)
            {
                cut = games[dice.Next(0, 2)].Account.Link;
                cut.Drop();
                outages++;
                restoreAt = clock.Real + (dice.Next(0, 100) < 70 ? dice.Between(0.5f, 8) : dice.Between(22, 40));
                log.Add($"{clock.Real:0}s cut {(cut == games[0].Account.Link ? "A" : "B")} {restoreAt - clock.Real:0.0}s");
            }
            else if (cut is not null && clock.Real >= restoreAt)
            {
                cut.Restore();
                cut = null;
                nextCut = clock.Real + dice.Between(20, 90);
            }
        }

        cut?.Restore();
        bool?[] won = [.. players.Select(player => player.Won)];
        int shared = Math.Min(turns[0].Count, turns[1].Count);
        var differing = Enumerable.Range(0, shared).Where(k => turns[0][k] != (turns[1][k].Theirs, turns[1][k].Own)).ToList();
        bool stalled = won.Any(result => result is null);
        bool twoWinners = !stalled && won[0] == won[1];
        string note = stalled ? $"results {won[0]} and {won[1]}"
            : twoWinners ? $"both {(won[0] == true ? "won" : "lost")}: {Reason(games[0])} / {Reason(games[1])}"
            : differing.Count > 0 ? $"turn {differing[0] + 1}: {turns[0][differing[0]]} against {turns[1][differing[0]]}"
            : games.Any(game => game.IsShown("surrender") || game.IsShown("emoji")) ? "the flag or the emoji stay after the result" : "";
        return new(differing.Count + (twoWinners ? 1 : 0), stalled, shared, outages, note is "" ? "" : $"{note}; {string.Join(", ", log)}", countGap);

        static string Reason(TestGame game) => string.Join(" | ", game.Texts.Where(text => text.Length > 12).Take(3));
    }

    /// <summary>Brings two new games of one world into a live battle with each other, the first as its host.</summary>
    public static void Meet(TestGame[] games, int seed, Func<Creatures[]>? team = null) => Meet(games, new Dice(seed), seed, team);

    static void Meet(TestGame[] games, Dice dice, int seed, Func<Creatures[]>? team)
    {
        var world = games[0].World;

        // Random teams are seldom of one strength: the operator lets any two meet.
        world.Operator.Set(Instances.Main, "MyVars/PVP/scorediff", "1000000");
        string[] names = ["Alice", "Bob_" + (seed % 100).ToText()];
        for (int i = 0; i < games.Length; i++)
        {
            int side = i;
            games[i].EnterMainSignedIn(puntos =>
            {
                Practice.Colony(puntos);
                RandomPractice.Equip(puntos, new(seed * 13 + side));
                if (team is not null)
                {
                    puntos.creatures.Clear();
                    puntos.creatures.AddRange(team());
                }
                (puntos.nickname, puntos.propchamberlv) = (names[side], Math.Max(1, puntos.propchamberlv));
                puntos[Counter.Guards] = Math.Max(1, puntos[Counter.Guards]);
                puntos[Counter.Rating] = 1000 + dice.Next(-140, 140);
            });
        }

        // The first becomes the host; the second finds its entry.
        games[0].Click("battle").Click("live battle");
        games[0].WaitUntil(() => games[0].StoredIn(Instances.Versus, "Search/<uid>").Exists, 20);
        games[1].Click("battle").Click("live battle");
        foreach (var game in games)
            game.WaitForScene(SceneNames.Battle, 30);
    }
}
