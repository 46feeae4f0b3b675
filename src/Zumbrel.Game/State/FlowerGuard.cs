namespace Zumbrel.Game.State;

/// <summary>Who guards a flower.</summary>
public enum FlowerGuard
{
    None,
    Wasps,
    Bumblebees,
}
