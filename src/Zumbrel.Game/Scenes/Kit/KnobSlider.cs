/*
 * Gives Slider a track and a knob, and sets both from KnobX at each layout.
 */
namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A slider with a filled track and a knob.</summary>
sealed class KnobSlider : Slider
{
    readonly Bar track = new(Art.Ui.Fills.Honey, height: 30) { Stretch = Axes.X };
    readonly Image knob = new(Art.Ui.Knob) { Y = -2 };

    public KnobSlider(string name) : base(name)
    {
        Size = new(400, 60);
        EndRoom = 24;
        Children.Add([track, knob]);
    }

    protected override void OnLookChanged() => knob.Zoom = Look is Look.Hovered or Look.Pressed ? 1.1f : 1;

    protected override void LayOut()
    {
        knob.X = KnobX;
        // KnobX counts from the middle: at a width of 400, a knob at -100 fills 0.25.
        track.Level.Fill = 0.5f + KnobX / ActualSize.X;
    }
}
