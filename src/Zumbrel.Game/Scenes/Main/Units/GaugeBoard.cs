using Zumbrel.Engine.UI;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>The look of a <see cref="Field.Units.Gauge"/>: a title over a wide bar, with an icon at its left end.</summary>
sealed class GaugeBoard : SceneObject
{
    public const float BarWidth = 300;

    public GaugeBoard(string name, SceneObject unit, Sprite fill, Sprite icon) : base(name)
    {
        var title = new Label(Theme.Outlined) { Name = "tx", Size = new(400, 44), Y = 40, Wraps = false };
        var bar = new Bar(fill, BarWidth, height: 32);
        Face = new() { Children = { title, bar, new Icon(icon, 52) { X = -BarWidth / 2 - 6 } } };
        Gauge = new() { Unit = unit, Lift = new(0, 2.7f), Title = title, Bar = bar.Level };
        (Active, Layer) = (false, WorldLayer.Bars + 1);
        Children.Add(Face);
        Behaviours.Add(Gauge);
    }

    public Billboard Face { get; }
    public Gauge Gauge { get; }
}
