using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Stage;

namespace Zumbrel.Game.Battle;

/// <summary>
/// Plays one turn. All that changes health or statuses happens here, in an order that the two choices alone decide and that no
/// animation can disturb: that is why both devices of a duel see the same battle.
/// </summary>
public sealed class TurnSequence : GameBehaviour
{
    const float Opening = 0.8f, Closing = 1;

    public required Banner MoveBanner { get; init; }

    /// <summary>The side that has lost the battle, once one has.</summary>
    public BattleSide? Loser { get; private set; }

    PlayerManager Battle => Scene.Get<PlayerManager>();

    public IEnumerator<Wait> WholeAttack(TurnChoice mine, TurnChoice theirs)
    {
        var (player, enemy, peer) = (Battle.Player, Battle.Enemy, Battle.Opponent as ILivePeer);
        yield return Wait.RealSeconds(Opening);

        bool playerFirst = TurnOrder.MovesFirst(player.Fighter.Unit, mine, enemy.Fighter.Unit, theirs, peer?.PlayerIsHost ?? true);
        var (first, second) = playerFirst ? (player, enemy) : (enemy, player);

        // Against the bot the badge keeps what the speeds showed as the turn was chosen. In a duel it follows the speeds that the
        // moves were sent with, and stays as it was when only the clock tells them apart.
        if (peer is not null && TurnOrder.SpeedLead(player.Fighter.Unit, mine, enemy.Fighter.Unit, theirs) is not 0 and var lead)
            (player.Icons.MovesFirst, enemy.Icons.MovesFirst) = (lead > 0, lead < 0);
        yield return Wait.For(Act(first, second, playerFirst ? mine : theirs, isFirst: true));
        yield return Wait.For(Act(second, first, playerFirst ? theirs : mine, isFirst: false));

        // Whoever a hit has beaten lost before any poison could tell. If the poison beats both, the first mover wins.
        if (Beaten(first, second) is null)
        {
            RefreshBuffs(enemy, player);
            RefreshBuffs(player, enemy);
        }

        Loser = Beaten(first, second);
        yield return Wait.RealSeconds(Closing);
        yield return Wait.Until(() => player.IsSettled && enemy.IsSettled);
    }

    BattleSide? Beaten(BattleSide first, BattleSide second) => IsBeaten(second) ? second : IsBeaten(first) ? first : null;

    bool IsBeaten(BattleSide side) =>
        side.Losses >= BattleSide.LossesToLose || !(side.IsPlayer ? Battle.HasUnits : Battle.Opponent.HasUnits);

    IEnumerator<Wait> Act(BattleSide mover, BattleSide target, TurnChoice choice, bool isFirst)
    {
        var pace = TurnPace.Of(mover.IsPlayer, isFirst, live: Battle.Opponent is ILivePeer);
        var fighter = mover.Fighter;
        mover.HideChosenMove();
        if (!fighter.IsAlive || choice is not MoveChoice played)
        {
            yield return Wait.RealSeconds(fighter.IsAlive || isFirst ? pace.Idle : Closing);
            yield break;
        }

        if (fighter.IsStunned)
        {
            mover.ShowStunned();
            yield return Wait.RealSeconds(pace.Stunned);
            yield break;
        }

        var move = fighter.Move(played.Number);
        yield return Wait.For(MoveBanner.ShowAtkStatic(move.name, mover.IsPlayer));
        if (!MoveTable.GetAtkAnim(move, fighter.Unit))
        {
            mover.TakeTactic(MoveTable.Tactic(fighter.Unit.type));
            yield return Wait.RealSeconds(pace.AfterBuff + pace.Marked(target));
            if (mover.IsPlayer && isFirst)
                Provoke(target);
            yield break;
        }

        mover.Body.AtkAnim();
        Scene.Get<MoveEffects>().ShowAtkAnim(fighter.Unit.type, move, mover.Spot, target.Spot);
        yield return Wait.RealSeconds(BattleUnit.ImpactTime);
        if (move.num == Atks.Tactic)
            target.TakeTactic(MoveTable.Tactic(fighter.Unit.type));
        else
            target.TakeHit(played.Hit ?? WorkOutHit(move, played.Skill, mover, target), move.status);
        Provoke(target);
        yield return Wait.RealSeconds((move.num == Atks.Tactic ? pace.AfterDebuff : pace.AfterHit) + pace.Marked(target));
    }

    /// <summary>Against the bot a hit is worked out as it lands, and only the player has luck.</summary>
    Hit WorkOutHit(Atks move, int skill, BattleSide mover, BattleSide target)
    {
        var hit = Damage.Plain(move, skill, mover.Fighter, target.Fighter, target.Fighter.Unit);
        return mover.IsPlayer ? Damage.Rolled(hit, Puntos, Dice) : hit;
    }

    /// <summary>The end-of-turn pass over one side's statuses.</summary>
    void RefreshBuffs(BattleSide side, BattleSide facing)
    {
        side.RefreshStun();
        int row = 0;
        foreach (var status in side.Fighter.Statuses.Where(status => status.id is StatusId.Poison or StatusId.Burn).ToList())
        {
            if (!side.HasLivingUnit)
                return;

            side.TakeTick(status.id, Damage.Tick(facing.Fighter.Unit), row++);
            Provoke(side);
        }
    }

    void Provoke(BattleSide side)
    {
        if (!side.IsPlayer && side.HasLivingUnit)
            Battle.Opponent.RefreshTurn();
    }
}
