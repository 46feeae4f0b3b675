namespace Zumbrel.Engine.Input;

/// <summary>The mouse as of this step, in canvas units. A press and its release never fall into the same step.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; } = new(-1);

    /// <summary>How far it moved in this step.</summary>
    public Vector2 Movement { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool JustPressed { get; internal set; }
    public bool JustReleased { get; internal set; }

    /// <summary>This step's notches of the wheel away from the interface; away from the player is positive.</summary>
    public float Wheel { get; internal set; }

    /// <summary>It is over a widget that blocks it, or is held since a press on one.</summary>
    public bool OverInterface { get; internal set; }
}
