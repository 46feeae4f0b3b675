namespace Zumbrel.Game;

/// <summary>A behaviour of the main scene, with that scene's one-of-a-kind behaviours at hand.</summary>
public abstract class MainBehaviour : GameBehaviour
{
    // Interface

    // Services

    // Colony

    // Field

    // Battle
}
