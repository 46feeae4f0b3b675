using Zumbrel.Game.Battle;

namespace Zumbrel.Testing.Battle;

/// <summary>One seeded practice battle of a random team under random input, checked from its start to the main scene.</summary>
public static class RandomPractice
{
    static readonly Counter[] Paid = [Counter.Propolis, Counter.Honey, Counter.Nectar, Counter.Pollen];

    /// <summary>A random colony and battle team, with empty stores.</summary>
    public static void Equip(Puntos puntos, Dice dice)
    {
        puntos.broodchamberlv = dice.Next(1, 13);
        puntos[Counter.Guards] = dice.Next(0, 61);
        puntos.skinsel = dice.Next(0, puntos.skinsunlocked.Length);
        int par = dice.Next(1, Puntos.crmaxlevel + 1);
        puntos.creatures.Clear();
        puntos.creatures.AddRange(Enum.GetValues<CreatureType>()[1..].OrderBy(_ => dice.Next(0, 100)).Take(dice.Next(2, 5))
            .Select(type => Practice.Member(type, Math.Clamp(par + dice.Next(-4, 5), 1, Puntos.crmaxlevel), dice.Next(0, 16))));
    }

    /// <returns>Whether the player won.</returns>
    /// <exception cref="PlayException">It had no result or two, or the wrong things were paid or lost.</exception>
    public static bool Play(int seed)
    {
        using var game = TestGame.New(seed).EnterPractice(puntos => Equip(puntos, new(seed)));
        var (puntos, battle) = (game.Puntos, game.Get<PlayerManager>());
        int guards = puntos[Counter.Guards];
        int[] stocks = [.. Paid.Select(stock => puntos[stock])];
        bool guardsFought = false;
        var player = new BattlePlayer(game, Whims.Erratic, seed);
        player.PlayUntil(() =>
        {
            guardsFought |= battle.Player.HasLivingUnit && battle.Player.Fighter.Unit.type == CreatureType.GuardBees;
            return player.Won is not null;
        });
        bool won = player.Won!.Value;

        // Whatever was still running must not bring a second result.
        game.Wait(12);
        Expect("results", (won, !won), (game.IsShown("victory"), game.IsShown("defeat")));
        Expect("wins and losses", won ? (1, 0) : (0, 1), (puntos.botwins, puntos.botloses));
        Expect("guards", !guardsFought ? guards : won ? (int)Math.Round(guards / 2.0) : 0, puntos[Counter.Guards]);
        for (int i = 0; i < Paid.Length; i++)
            Expect(Paid[i].ToString(), stocks[i] + (!won ? 0 : Paid[i] == Counter.Propolis ? 3 : 5), puntos[Paid[i]]);
        if (!game.Shows(game.Lang.yousurrender))
            Expect("the loser's losses", BattleSide.LossesToLose, (won ? battle.Enemy : battle.Player).Losses);
        game.Click("continue").WaitForScene(SceneNames.Main);
        return won;

        void Expect<T>(string what, T expected, T actual)
        {
            if (!Equals(expected, actual))
                throw new PlayException($"Seed {seed}: {what} should be {expected}, not {actual}.");
        }
    }
}
