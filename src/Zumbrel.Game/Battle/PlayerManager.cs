using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Skill;
using Zumbrel.Game.Battle.Stage;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle;

/// <summary>The story of a battle of any kind, and the player's part in it: fill the field, choose, play the turn, until a side is beaten.</summary>
public sealed partial class PlayerManager : GameBehaviour
{
    const float DefeatDelay = 2;

    /// <summary>The player's battle copies, the guard bees first.</summary>
    Creatures[] lineup = [];

    /// <summary>The move that the player has clicked in this turn.</summary>
    Atks? chosen;

    TurnChoice? mine, theirs;
    bool listening, beeguardsused;

    /// <summary>Raised when a turn has been played out, the last one included.</summary>
    public event Action? TurnEnded;

    public required IOpponent Opponent { get; init; }

    public required BattleSide Player { get; init; }

    public required BattleSide Enemy { get; init; }

    public required Deck Deck { get; init; }

    public required MoveButtons Moves { get; init; }

    /// <summary>The banner that asks for a unit.</summary>
    public required Banner Notice { get; init; }

    public BattlePhase Phase { get; private set; }

    /// <summary>The outcome is settled, though its panel may be a moment away.</summary>
    public bool matchover => Phase == BattlePhase.Over;

    /// <summary>The player has a living unit left.</summary>
    public bool HasUnits => lineup.Any(unit => unit.lineup);

    ILivePeer? Peer => Opponent as ILivePeer;

    bool IsInTouch => Peer is not { IsOutOfTouch: true };

    bool BothStand => Player.IsStanding && Enemy.IsStanding;

    TurnTimer Timer => Scene.Get<TurnTimer>();

    /// <summary>Ends the battle at once, unless its outcome is settled already.</summary>
    public void ShowResult(bool won, string reason)
    {
        if (matchover)
            return;

        MatchOver();
        Scene.Get<MatchResult>().Show(won, reason, beeguardsused);
    }

    /// <summary>Stops the battle where it is, without a result.</summary>
    public void MatchOver()
    {
        StopSequences();
        CloseInput();
        Scene.Get<SkillShots>().Abort();
        Player.ShowStatus("");
        Enemy.ShowStatus("");
        (Phase, listening) = (BattlePhase.Over, false);
    }

    protected override void OnStart()
    {
        lineup = Lineups.OfPlayer(Puntos);
        Deck.PopulateDeck(lineup, SpawnPlayerCreature);
        Run(Fight());
    }

    protected override void OnUpdate()
    {
        if (listening && Opponent.NextChoice() is { } choice)
        {
            (theirs, listening) = (choice, false);
            Enemy.ShowStatus(Lang.rdy);
        }
    }

    IEnumerator<Wait> Fight()
    {
        var turn = Scene.Get<TurnSequence>();
        Enemy.ShowStatus(Lang.thinking);
        yield return Wait.Until(() => Opponent.IsReady);
        while (true)
        {
            yield return Wait.For(FillField());
            yield return Wait.For(Choose());

            Phase = BattlePhase.Turn;
            if (theirs is SwitchChoice change)
            {
                // As the player's own does, the unit switched in reaches its place before the turn is played.
                Enemy.Place(change.Unit, Opponent.Skin, change.HeardAt is { } heard ? (float)(Clock.Real - heard) : 0);
                yield return Wait.Until(() => Enemy.IsStanding);
            }

            yield return Wait.For(turn.WholeAttack(mine!, theirs!));
            TurnEnded?.Invoke();
            if (turn.Loser is { } loser)
            {
                MatchOver();
                Run(Announce(won: loser == Enemy));
                yield break;
            }

            RefreshTurn();
        }
    }

    /// <summary>Gives each side that lacks one a living unit.</summary>
    IEnumerator<Wait> FillField()
    {
        if (!Player.HasLivingUnit)
            OfferDeck();

        if (!Enemy.HasLivingUnit)
        {
            Creatures? unit = null;
            yield return Wait.Until(() => (unit = Opponent.NextUnit()) is not null);
            Enemy.ShowStatus(Lang.rdy);

            // In a duel neither player sees the other's first unit before picking their own.
            yield return Wait.Until(() => Enemy.IsVacant && (Peer is null || Enemy.Losses > 0 || Player.HasLivingUnit));
            Enemy.Place(unit!, Opponent.Skin);
        }

        yield return Wait.Until(() => Player.HasLivingUnit);
    }

    void OfferDeck()
    {
        Phase = BattlePhase.Picking;
        Deck.Raise(onField: null);
        Notice.ShowStatic(Lang.pickcreature);
        StartTimer(Lang.pickcreature, () => SpawnPlayerCreature(lineup.First(unit => unit.lineup)));
    }

    /// <summary>Lasts until both sides have chosen and both units stand in their places.</summary>
    IEnumerator<Wait> Choose()
    {
        (chosen, mine, theirs, listening) = (null, null, null, true);
        Enemy.ShowStatus(Lang.thinking);
        CheckFirstIco();
        if (Player.Fighter.IsStunned)
            chosen = Player.Fighter.Move(Atks.Plain);
        else
            yield return Wait.For(OfferMoves());

        if (chosen is not null)
            yield return Wait.For(Aim(chosen));
        yield return Wait.Until(() => theirs is not null && BothStand);
    }

    IEnumerator<Wait> OfferMoves()
    {
        Phase = BattlePhase.Choosing;
        Moves.Show(Player.Fighter);
        Player.ShowStatus(Lang.makeamove);

        // In a duel the count starts as the last unit comes on, which both screens see at once, whoever walks in more slowly; and never
        // before the moves have slid up, so that none of the ten seconds goes by under a card that is still on its way.
        yield return Wait.Until(() => Phase != BattlePhase.Choosing
            || ((Moves.IsRaised || !Moves.IsUp) && (Peer is null ? BothStand : Player.HasLivingUnit && Enemy.HasLivingUnit)));
        if (Phase == BattlePhase.Choosing)
        {
            Deck.CanSwitch = true;
            StartTimer(Lang.makeamove, () => Atk(Atks.Plain));
        }

        yield return Wait.Until(() => Phase != BattlePhase.Choosing);
    }

    /// <summary>Plays the move's skill shot if it has one, and tells the opponent.</summary>
    IEnumerator<Wait> Aim(Atks move)
    {
        var shots = Scene.Get<SkillShots>();
        bool skilled = move.num > Atks.Plain;
        if (skilled)
        {
            Phase = BattlePhase.SkillShot;
            yield return Wait.For(shots.EnableSkillShot(move.spr, Player.Spot));
            Phase = BattlePhase.Waiting;
        }

        // The turn waits until the view is back; a duel's other screen hears of the move then, and so opens the turn together.
        yield return Wait.Until(() => IsInTouch && Scene.Get<BattleCamera>().IsAtRest);
        Commit(Plan(move, skilled ? shots.Percent : 0));
        Player.ShowStatus(Lang.rdy, Player.Fighter.IsStunned ? null : move.spr);
    }

    MoveChoice Plan(Atks move, int skill)
    {
        var fighter = Player.Fighter;
        if (Peer is not { } peer)
            return new(move.num, fighter.Speed) { Skill = skill };
        if (move.num == Atks.Tactic)
            return new(move.num, fighter.BaseSpeed) { Hit = new Hit(0), Clock = peer.MatchClock };

        var target = (theirs as SwitchChoice)?.Unit ?? Enemy.Fighter.Unit;
        var hit = Damage.Rolled(Damage.Plain(move, skill, fighter, Enemy.Fighter, target), Puntos, Dice);
        return new(move.num, fighter.Speed) { Hit = hit, Clock = peer.MatchClock };
    }

    void Commit(TurnChoice choice)
    {
        mine = choice;
        Opponent.PlayerChose(choice);
    }

    /// <summary>Between two turns, cooldowns and statuses count down. A turn spent on a switch does not count for the moves.</summary>
    void RefreshTurn()
    {
        Phase = BattlePhase.Waiting;
        if (mine is MoveChoice)
            Player.Fighter.CountDownMoves();
        Player.CountDownStatuses();
        Enemy.CountDownStatuses();
        Enemy.ShowStatus(Lang.thinking);
    }

    void CheckFirstIco()
    {
        int lead = TurnOrder.Lead(Player.Fighter.Unit, Player.Fighter.Speed, Enemy.Fighter.Unit, Enemy.Fighter.Speed);
        (Player.Icons.MovesFirst, Enemy.Icons.MovesFirst) = (lead > 0, lead < 0);
    }

    void StartTimer(string prompt, Action timeUp)
    {
        Player.ShowStatus(prompt);
        Timer.StartTimer(() => IsInTouch, timeUp);
    }

    void CloseInput()
    {
        Phase = BattlePhase.Waiting;
        Timer.StopTimer();
        Player.ShowStatus(Lang.rdy);
        Moves.Hide();
        Deck.Lower();
        Deck.CanSwitch = false;
        Notice.CloseStatic();
    }

    /// <summary>Lets the last unit fall before the result covers the stage.</summary>
    IEnumerator<Wait> Announce(bool won)
    {
        yield return won ? Wait.Until(() => Enemy.IsVacant) : Wait.RealSeconds(DefeatDelay);
        Scene.Get<MatchResult>().Show(won, won ? Lang.youwon : Lang.youlost, beeguardsused);
    }
}
