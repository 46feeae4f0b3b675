using Zumbrel.Engine.Drawing;

namespace Zumbrel.Engine.UI;

/// <summary>Shows what a second camera sees, such as a map. The camera must be in the scene too.</summary>
public sealed class CameraView(Camera camera, string name = "") : Widget(name)
{
    public bool Round { get; init; }

    protected internal override void Draw(Painter painter)
    {
        var viewport = Bounds.Transform(painter.Current.ToScreen);
        painter.Mask = Round ? new(viewport.Centre, viewport.Height / 2) : null;
        camera.Film(painter, viewport, viewport.Intersect(painter.Current.Clip));
        painter.Mask = null;
    }
}
