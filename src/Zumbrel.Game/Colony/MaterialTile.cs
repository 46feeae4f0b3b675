namespace Zumbrel.Game.Colony;

/// <summary>A material's tile on the crafting tab: its count and name, and the tile itself, hidden while a sap runs out.</summary>
public sealed record MaterialTile(Widget Tile, Label Count, Label Name);

/// <summary>A copy of a material's icon, lying in a crafting slot with the portion that the slot takes.</summary>
public sealed record SlotCopy(Widget Root, Label Portion);
