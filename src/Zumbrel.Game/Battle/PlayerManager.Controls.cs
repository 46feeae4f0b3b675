using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Skill;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle;

// The player's controls: a move, a unit from the deck, the switch button, and giving up.
public sealed partial class PlayerManager
{
    /// <summary>Chooses move number <paramref name="atk"/> for this turn.</summary>
    public void Atk(int atk)
    {
        if (Phase != BattlePhase.Choosing || !IsInTouch || !Player.Fighter.Move(atk).IsAvailable)
            return;

        Scene.Get<BattleSounds>().MenuClick1();
        chosen = Player.Fighter.Move(atk);
        chosen.Use();
        CloseInput();
    }

    /// <summary>Sends in a unit of the lineup. In place of a living one, that spends the turn.</summary>
    public void SpawnPlayerCreature(Creatures unit)
    {
        bool switching = Phase == BattlePhase.Choosing && Deck.IsUp && unit != Player.Fighter.Unit;
        if (!(switching || Phase == BattlePhase.Picking) || !IsInTouch || !unit.lineup)
            return;

        CloseInput();
        beeguardsused |= unit.IsGuards();
        Player.Place(unit, Puntos.skinsel);
        if (switching)
            Commit(new SwitchChoice(unit));
        else
            Opponent.PlayerPlaced(unit, afterFall: Player.Losses > 0);
    }

    /// <summary>The switch button: trades the moves for the deck, or back.</summary>
    public void PanUpLineup()
    {
        if (Phase != BattlePhase.Choosing)
            return;

        Scene.Get<BattleSounds>().MenuClick1();
        if (Deck.IsUp)
        {
            Deck.Lower();
            Moves.Show(Player.Fighter);
        }
        else
        {
            Moves.Hide();
            Deck.Raise(onField: Player.Fighter.Unit);
        }
    }

    public void Surrender()
    {
        if (matchover)
            return;

        Opponent.PlayerSurrendered();
        if (Peer is null)
        {
            ShowResult(won: false, Lang.yousurrender);
            return;
        }

        // In a duel the room decides whose surrender came first; the battle stands still until it has.
        StopSequences();
        CloseInput();
        Scene.Get<SkillShots>().Abort();
        (Phase, listening) = (BattlePhase.Waiting, false);
    }
}
