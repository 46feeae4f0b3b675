namespace Zumbrel.Game.Scenes.Main;

/// <summary>The order in which the world is drawn. The ground and all that stands on it lie below these.</summary>
static class WorldLayer
{
    /// <summary>Landmarks and flowers, over the grass.</summary>
    public const int Ground = 10, Flowers = 20;

    public const int Shadows = 100, Creatures = 110, Bees = 120, Player = 130, Effects = 140, Bars = 150;
}
