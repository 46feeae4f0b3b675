/*
 * Shows a toggle's state by easing: each update moves the knob part of the way to the side that
 * IsOn names, and the fill and the tick fade with the knob's place.
 */
namespace Zumbrel.Game.Scenes.Kit;

/// <summary>An on/off switch whose knob slides over and shows a tick.</summary>
sealed class Switch : Toggle
{
    const float Travel = 27;

    readonly Backing lit = new(Art.Ui.Fills.Leaf) { Margin = 4, SliceScale = 1.4f };
    readonly Icon tick = new(Art.Icons.Check, 30) { Y = 3 };
    readonly Image knob = new(Art.Ui.Knob) { Position = new(-Travel, -2) };

    public Switch(string name) : base(name)
    {
        Size = new(108, 50);
        knob.Children.Add(tick);
        Children.Add([new Backing(Art.Ui.Track) { SliceScale = 1.4f }, lit, knob]);
        // A share of 1 puts the knob at its end at once, so a switch that appears doesn't slide
        // first.
        Behaviours.Add(new Hooks { Enabled = _ => Slide(share: 1), Update = (_, _) => Slide(share: 0.35f) });
    }

    protected override void OnLookChanged() => knob.Zoom = Look switch { Look.Hovered => 1.1f, Look.Pressed => 0.94f, _ => 1 };

    void Slide(float share)
    {
        knob.X = float.Lerp(knob.X, IsOn ? Travel : -Travel, share);
        // Maps -27 to 0, the middle to 0.5 and 27 to 1.
        lit.Alpha = tick.Alpha = (knob.X / Travel + 1) / 2;
    }
}
