using Zumbrel.Game.Battle;

namespace Zumbrel.Testing.Battle;

/// <summary>Ways into a practice battle, and through its first moments.</summary>
public static class Practice
{
    /// <summary>A member of the battle team.</summary>
    public static Creatures Member(CreatureType type, int level, int values = 0) =>
        new(type, (int)FlowerKind.Rose, 0, level, values, values, values, lineup: true);

    /// <summary>A colony of 12 guards of level 5 with room in its stores, and a team of four.</summary>
    public static void Colony(Puntos puntos)
    {
        foreach (var chamber in Enum.GetValues<Chamber>())
            puntos.Level(chamber) = 6;
        puntos[Counter.Guards] = 12;
        puntos.creatures.Clear();
        puntos.creatures.AddRange(
        [
            Member(CreatureType.Hummingbird, 8), Member(CreatureType.BeeEater, 12), Member(CreatureType.Beewolf, 20, 7),
            Member(CreatureType.Hornet, 30, 15),
        ]);
    }

    /// <summary>
    /// Stores a defence that an offline attacker with <see cref="Colony"/> beats: one guard bee and two creatures of level 1, and
    /// closes the game, so that the player is away.
    /// </summary>
    public static TestGame StoreWeakDefence(this TestGame game)
    {
        Colony(game.Puntos);
        game.Puntos[Counter.Guards] = 1;
        game.Puntos.creatures.Clear();
        game.Puntos.creatures.AddRange([Member(CreatureType.CrabSpider, 1), Member(CreatureType.Hummingbird, 1)]);
        var save = game.Get<Game.Services.SaveData>();
        save.SaveChambers();
        save.SaveCreatures();
        save.SaveAll3();
        return game.WaitForWrites().Close();
    }

    /// <summary>Goes straight into a practice battle; a game that has not started yet does so as a guest.</summary>
    public static TestGame EnterPractice(this TestGame game, Action<Puntos>? prepare = null)
    {
        if (game.Puntos.mejoras.Count == 0)
            game.EnterMain();
        return game.Enter(SceneNames.Battle, puntos =>
        {
            Colony(puntos);
            (puntos.botpvp, puntos.offpvp) = (true, false);
            prepare?.Invoke(puntos);
        });
    }

    /// <summary>Picks a unit from the deck, and waits until it may move and the timer runs.</summary>
    public static TestGame Send(this TestGame game, CreatureType type) =>
        game.WaitForPhase(BattlePhase.Picking).Click($"unit-{(int)type}").WaitUntil(() => game.CanClick("switch"));

    /// <summary>Plays a move without effort, and waits for the end of that turn.</summary>
    public static TestGame PlayMove(this TestGame game, int number) => game.WaitForPhase(BattlePhase.Choosing).Click($"move-{number}").FinishTurn();

    public static TestGame FinishTurn(this TestGame game) =>
        game.WaitForPhase(BattlePhase.Turn).WaitUntil(() => game.Get<PlayerManager>().Phase != BattlePhase.Turn);

    public static TestGame WaitForPhase(this TestGame game, BattlePhase phase) =>
        game.WaitUntil(() => game.Get<PlayerManager>().Phase == phase, what: $"the phase {phase}");
}
