namespace Zumbrel.Engine.UI;

/// <summary>The on-screen joystick.</summary>
/// <param name="knob">The child that follows the pointer.</param>
public class Joystick(SceneObject knob, string name = "") : Control(name)
{
    const float DeadZone = 0.08f;

    /// <summary>How far the knob can move from the centre.</summary>
    public float Reach { get; init; } = 80;

    /// <summary>Where it is pushed, at most 1 long.</summary>
    public Vector2 Axis { get; private set; }

    /// <summary>Takes over a press that began elsewhere, so that putting the joystick down and steering are one gesture.</summary>
    public void Grab() => Scene.Runtime.Input.Capture(this);

    protected internal override bool TakesDrag(Vector2 travel) => true;

    protected override void OnHeldAt(Vector2 point)
    {
        knob.Position = Vector2.Zero.MoveTowards(point, Reach);
        Axis = knob.Position.Length() > Reach * DeadZone ? knob.Position / Reach : Vector2.Zero;
    }

    protected override void OnReleased() => Axis = knob.Position = Vector2.Zero;
}
