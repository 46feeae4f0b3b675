namespace Zumbrel.Game.Colony;

/// <summary>A cell of the inventory's grid: the item's picture, name and amount, and the mark of the one chosen.</summary>
public sealed record InventoryCell(Widget Root, Button Button, Image Picture, Label Name, Label Amount, Widget Selection)
{
    /// <summary>The distance between cells, across and down.</summary>
    public const float Step = 150;
}
