namespace Zumbrel.Engine.Drawing;

[Flags]
public enum Views
{
    None = 0,
    Main = 1,
    Map = 2,
}

/// <summary>An orthographic camera. A scene has a main one; others show through a <see cref="UI.CameraView"/>.</summary>
public sealed class Camera() : SceneObject("camera")
{
    readonly DrawOrder order = new();

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float Size { get; set; } = 7.5f;

    public Views Sees { get; init; } = Views.Main;

    /// <summary>The part of the world that it shows when it fills the screen.</summary>
    public Rect Sight => new(ScreenToWorld(Vector2.Zero), ScreenToWorld(ScreenArea.Max));

    /// <summary>Whether something that reaches this far round a point of the world might show while it fills the screen.</summary>
    public bool Shows(Vector2 point, float reach) => IsLive && Sight.Grow(reach).Contains(point);

    Rect ScreenArea => Scene.Runtime.Screen.Area;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, Projection(ScreenArea));

    public Vector2 ScreenToWorld(Vector2 point) => WorldPosition + (point - ScreenArea.Centre) * (2 * Size / ScreenArea.Height);

    internal void Film(Painter painter, Rect viewport, Rect clip) => painter.Paint(order.OfWorld(Scene, Projection(viewport), clip, Sees));

    Matrix3x2 Projection(Rect viewport) =>
        Matrix3x2.CreateTranslation(-WorldPosition) * Matrix3x2.CreateScale(viewport.Height / (2 * Size))
        * Matrix3x2.CreateTranslation(viewport.Centre);
}
