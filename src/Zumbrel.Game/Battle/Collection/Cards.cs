namespace Zumbrel.Game.Battle.Collection;

/// <summary>A creature's card in the collection: it can be chosen, and dragged onto the battle team.</summary>
/// <param name="Selection">Shown while the creature is chosen.</param>
/// <param name="TeamMark">Shown while the creature is on the battle team.</param>
public sealed record CollectionCard(Draggable Button, Widget Selection, Widget TeamMark);

/// <summary>A member's card in the battle team's row, with the button that takes it off the team.</summary>
public sealed record TeamCard(Widget Card, Button Remove);
