namespace Zumbrel.Game.Scenes.Main;

/// <summary>The order in which the world is drawn. The ground and all that stands on it lie below these.</summary>
static class WorldLayer
{
    public const int Shadows = 100, Creatures = 110, Bees = 120, Player = 130, Effects = 140, Bars = 150;
}
