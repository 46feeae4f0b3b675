namespace Zumbrel.Game.State;

/// <summary>What a flower gives.</summary>
public enum FlowerYield
{
    Nectar = 1,
    Pollen,
}
