/*
 * Pictures the rated battles: search, shield, report of attacks, rankings, statistics and emoji.
 * There are no other players, so the shots write what the game would get from them, ranking
 * entries, a match record or an emoji, into the backend through game.Operator. Entries that the
 * game should find on its way in are written before it signs in. Practice.Colony supplies the save
 * in most shots, and any field that a shot needs otherwise is set after it.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Online;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Testing.Shots;

sealed class RatedShots : IShotList
{
    /// <summary>
    /// The last two names have Cyrillic and Turkish letters, so the board also shows text beyond
    /// plain ASCII.
    /// </summary>
    static readonly string[] Names =
    [
        "Queen_Mab", "Nectarine", "Sting4Ever", "Hivemind", "Pollux", "Bumbly", "Alice", "Waxwing", "Dronezilla", "Propolina",
        "Меда", "Çiçek",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("rated-search", game => game.EnterMainSignedIn(Practice.Colony).Click("battle").Click("live battle").Wait(1)),
        new("rated-shield", game =>
        {
            // The save's clock is not there before the main scene, so the second is worked out
            // here: milliseconds plus the game's offset, divided by 1000 with the rest dropped.
            long now = (game.World.Time.GetUtcNow().ToUnixTimeMilliseconds() + Puntos.ClockOffset) / 1000;
            game.Operator.Set(Instances.Pvp, $"Match/{game.Account.UserId}", $"{{\"sh\":{now - 4000},\"shpr\":0}}");
            game.EnterMainSignedIn(Practice.Colony).WaitUntil(() => game.Find<Widget>("shield").Active);
        }),
        new("rated-report", game =>
        {
            var puntos = game.EnterMainSignedIn(Practice.Colony).Puntos;
            long now = puntos.ClockSecond;
            // The ages cover different lengths of time: 90,061 seconds are a day, an hour, a
            // minute and a second, 7,380 are two hours and three minutes, and 59 fall just short
            // of a minute.
            puntos.pendattacks.AddRange(
            [
                new("Queen_Mab", (ulong)(now - 90_061), -20, 2640), new("Hivemind", (ulong)(now - 7_380), 10, 980),
                new("Sting4Ever", (ulong)(now - 59), -15, 16_020),
            ]);
            game.Get<BattleMenu>().PendAttacks();
        }),
        new("rated-ranking", game =>
        {
            game.Operator.Set(Instances.Index, "RankNew", Board());
            game.EnterMainSignedIn(puntos =>
            {
                // Practice.Colony runs first, so that the nickname and rating set below stand
                // whatever it writes.
                Practice.Colony(puntos);
                puntos.nickname = "Alice";
                puntos[Counter.Rating] = 4210;
            }).Click("battle").Click("ranking tab").Wait(1);
        }),
        new("rated-near-you", game => NearYou(game)),
        new("rated-top-after-near", game => NearYou(game).Click("top players").Wait(1)),
        new("rated-stats", game => game.EnterMain(puntos =>
        {
            Practice.Colony(puntos);
            (puntos.playerdeaths, puntos.waspskilled, puntos.pvpwins, puntos.pvploses, puntos.redqueenskilled) = (3, 41, 12, 5, 2);
        }).Click("battle").Click("ranking tab").Click("statistics")),
        new("rated-emoji", game =>
        {
            game.EnterMainSignedIn(Practice.Colony);
            // The opponent's id, rival, is also part of the path under which the emoji is written
            // below, so the two must match.
            game.Puntos.curop = new Opponent("rival", 1180, 200, "Hivemind", 3);
            (game.Puntos.botpvp, game.Puntos.pvphost) = (false, true);
            game.Enter(SceneNames.Battle).Wait(1).Click("unit-5").Wait(1).Click("emoji").Wait(0.4).Click("emoji-2");
            // The rival's emoji is written only after the player has sent one, and the picker is
            // then switched on by hand to be in the same picture.
            game.Operator.Set(Instances.Versus, $"Rooms/{game.Account.UserId}/rival/emoji", "\"4_1000\"");
            game.Wait(0.6).Find<Widget>("emoji-picker").Active = true;
        }),
    ];

    /// <summary>Forty players round Alice's rating, and Alice at the middle of them.</summary>
    static TestGame NearYou(TestGame game)
    {
        // Alice is taken out because she gets an entry of her own below, and a JSON object should
        // not hold a key twice.
        string[] others = [.. Names.Where(name => name != "Alice")];
        // The eleven names repeat, so the number at the end keeps the keys apart. Ratings run from
        // 4110 to 4305 in steps of 5: twenty lie below Alice's 4210, number 20 equals it and
        // nineteen lie above.
        var near = Enumerable.Range(0, 40).Select(i => $"\"{others[i % others.Length]}{i}\":{{\"elo\":{4_110 + i * 5},\"wins\":{i}}}");
        game.Operator.Set(Instances.Index, "RankNew", "{" + string.Join(",", near.Append("\"Alice\":{\"elo\":4210,\"wins\":88}")) + "}");
        return game.EnterMainSignedIn(puntos =>
        {
            Practice.Colony(puntos);
            (puntos.nickname, puntos.pvpoffwins) = ("Alice", 3);
            puntos[Counter.Rating] = 4210;
        }).Click("battle").Click("ranking tab").Wait(1).Click("near you").Wait(1);
    }

    /// <summary>
    /// Ratings fall by 1130 and wins by 23 with each name, from 16,400 and 300 for the first to
    /// 3970 and 47 for the twelfth.
    /// </summary>
    static string Board() => "{" + string.Join(",", Names.Select((name, i) =>
        $"\"{name}\":{{\"elo\":{16_400 - i * 1_130},\"wins\":{300 - i * 23},\"day\":20000}}")) + "}";
}
