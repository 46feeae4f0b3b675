namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>A flat colour under a stretch of the world, on which its scenery is stamped.</summary>
sealed class Lawn(Rect area, Color color) : SceneObject("lawn")
{
    protected override void Draw(Painter painter) => painter.Solid(new(area), color);
}
