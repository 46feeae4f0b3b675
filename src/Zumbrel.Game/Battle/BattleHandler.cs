using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Battle;

/// <summary>The opponent that this device plays: Lirabel in a practice battle, or another player's stored defence.</summary>
public sealed class BattleHandler : GameBehaviour, IOpponent
{
    Creatures[] enemylineup = [];

    /// <summary>The move that it has drawn, and keeps playing until it draws again.</summary>
    Atks? curatk;

    bool playerHasChosen;

    public bool IsReady => enemylineup.Length > 0;

    public int Skin { get; private set; }

    public bool HasUnits => enemylineup.Any(unit => unit.lineup);

    Fighter Fighter => Scene.Get<PlayerManager>().Enemy.Fighter;

    /// <summary>Starts an offline battle against a defence that has been read.</summary>
    public void InitOffPVP(DefenceRecord defence) =>
        (enemylineup, Skin) = (Lineups.OfDefender(defence, Puntos.currentenemyinactive), defence.Skin);

    public Creatures NextUnit()
    {
        curatk = null;
        Creatures[] remaining = [.. enemylineup.Where(unit => unit.lineup)];
        return Puntos.offpvp || remaining[0].IsGuards() ? remaining[0] : Dice.Pick(remaining);
    }

    public TurnChoice? NextChoice()
    {
        if (!playerHasChosen)
            return null;

        playerHasChosen = false;
        curatk ??= DrawRandomAtk();
        return new MoveChoice(curatk.num, Fighter.Speed);
    }

    public void PlayerChose(TurnChoice choice) => playerHasChosen = true;

    public void RefreshTurn()
    {
        Fighter.CountDownMoves();
        curatk = DrawRandomAtk();
    }

    protected override void OnStart()
    {
        if (!Puntos.offpvp)
            enemylineup = Lineups.OfBot(Puntos, Dice);
    }

    Atks DrawRandomAtk()
    {
        var move = Dice.Pick([.. Fighter.Moves.Where(move => move.IsAvailable)]);
        move.Use();
        return move;
    }
}
