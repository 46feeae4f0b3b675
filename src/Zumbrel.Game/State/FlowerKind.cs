namespace Zumbrel.Game.State;

/// <summary>The nine flowers, each with its own sap and seed. The first three always grow; the others come from seeds.</summary>
public enum FlowerKind
{
    Rose = 1,
    MorningGlory,
    Sunflower,
    Pansy,
    Begonia,
    Hellebore,
    Hibiscus,
    Daylily,
    Dahlia,
}
