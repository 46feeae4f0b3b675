namespace Zumbrel.Game.Colony;

/// <summary>The parts of one row of the perk list.</summary>
public sealed class PerkRow
{
    public required Widget Root { get; init; }
    public required Image Img { get; init; }

    /// <summary>The perk's present value.</summary>
    public required Label ValueText { get; init; }

    /// <summary>The level bar's fill, and its text.</summary>
    public required Image Bar { get; init; }
    public required Label BarText { get; init; }

    /// <summary>The upgrade button, its caption, its price and the price's picture.</summary>
    public required Button Button { get; init; }
    public required Label ButtonText { get; init; }
    public required Label PriceText { get; init; }
    public required Widget PriceIcon { get; init; }

    public required Label Title { get; init; }
    public required Label Description { get; init; }
}
