/*
 * Fills the move cards from the fighter's moves and slides them up. Show pairs moves and cards by
 * position, and PopulateAtkButton decides whether a card looks locked, cooling or open. The cards
 * are a snapshot: a later change in a move appears only at the next Show.
 */
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Hud;

/// <summary>One move's button. <paramref name="Cooling"/> covers it while the move waits, and holds the counter and its ring.</summary>
public sealed record MoveCard(Button Button, Image Face, Sprite Colour, Image Icon, Label Name, Widget Cooling, Label Counter, Image Ring);

/// <summary>The six moves of the player's unit.</summary>
public sealed class MoveButtons : Tray
{
    public required IReadOnlyList<MoveCard> Cards { get; init; }

    public void Show(Fighter fighter)
    {
        foreach (var (move, card) in fighter.Moves.Zip(Cards))
            PopulateAtkButton(card, move, fighter.Unit.type);
        SlideUp();
    }

    public void Hide() => SlideDown();

    void PopulateAtkButton(MoveCard card, Atks move, CreatureType type)
    {
        card.Button.Enabled = move.IsAvailable;
        card.Face.Sprite = move.unlocked ? card.Colour : Art.Battle.Cards.Locked;
        card.Icon.Sprite = move.unlocked ? move.spr : Art.Icons.Lock;
        card.Name.Text = move.unlocked ? move.name : Lang.level + MoveTable.UnlockLevel(type, move.num).ToText();
        card.Cooling.Active = move.unlocked && move.TurnsToWait > 0;
        card.Face.Color = card.Icon.Color = Color.Grey(card.Cooling.Active ? 0.55f : 1);
        card.Counter.Text = card.Cooling.Active ? move.TurnsToWait.ToText() : "";
        // The ring shows the share of the wait still left, so 2 turns of 4 fill half of it. The
        // floor of 1 avoids 0/0, which would give NaN, when totturn is 0.
        card.Ring.Fill = (float)move.TurnsToWait / Math.Max(1, move.totturn);
    }
}
