using Zumbrel.Engine.UI;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>The look of a <see cref="Field.Units.Gauge"/>: a title over a wide bar, with an icon at its left end.</summary>
sealed class GaugeBoard : SceneObject
{
    public const float BarWidth = 300;

    /// <summary>Above the unit, and below it as far down, measured to the outer edges of the title and the bar.</summary>
    static readonly Vector2 Lift = new(0, 2.7f), Drop = new(0, -3.1f);

    /// <summary>What the title, the bar, their icons and a timer under the bar take up round the gauge's point, in art units.</summary>
    static readonly Rect Extent = new(-BarWidth / 2 - 32, -34, BarWidth / 2 + 44, 62);

    /// <param name="clear">The interface that the gauge keeps out from under, if it is seen by the main camera.</param>
    public GaugeBoard(string name, SceneObject unit, Sprite fill, Sprite icon, TopOfHud? clear = null) : base(name)
    {
        var title = new Label(Theme.Outlined) { Name = "tx", Size = new(400, 44), Y = 40, Wraps = false };
        var bar = new Bar(fill, BarWidth, height: 32);
        Face = new() { Children = { title, bar, new Icon(icon, 52) { X = -BarWidth / 2 - 6 } } };
        Gauge = new()
        {
            Unit = unit,
            Lift = Lift,
            Drop = Drop,
            Title = title,
            Bar = bar.Level,
            Covered = clear is null ? static _ => false : point => clear.Covers(OnScreen(point)),
        };
        (Active, Layer) = (false, WorldLayer.Bars + 1);
        Children.Add(Face);
        Behaviours.Add(Gauge);
    }

    public Billboard Face { get; }
    public Gauge Gauge { get; }

    /// <summary>Where the gauge would show with its point at a point of the world.</summary>
    Rect OnScreen(Vector2 point)
    {
        var camera = Scene.Camera;
        var centre = camera.WorldToScreen(point);
        float scale = (camera.WorldToScreen(point + Vector2.UnitY).Y - centre.Y) / Sprite.PerWorldUnit;
        return new(centre + Extent.Min * scale, centre + Extent.Max * scale);
    }
}
