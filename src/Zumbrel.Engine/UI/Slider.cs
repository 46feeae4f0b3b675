namespace Zumbrel.Engine.UI;

/// <summary>A value that the player pulls along the control's width.</summary>
public class Slider(string name = "") : Control(name)
{
    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>The room at each end that the knob's centre stays out of.</summary>
    public float EndRoom { get; init; }

    /// <summary>Always between the bounds. Only the player raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Math.Clamp(value, Min, Math.Max(Min, Max));
        set => this.value = WholeNumbers ? MathF.Round(value) : value;
    }

    /// <summary>The value as a share of the way, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>Where the knob belongs, from the control's centre.</summary>
    public float KnobX => (Share - 0.5f) * Track;

    public Action<float>? Changed { get; set; }

    float Track => ActualSize.X - 2 * EndRoom;

    protected internal override bool TakesDrag(Vector2 travel) => true;

    protected override void OnHeldAt(Vector2 point)
    {
        float before = Value;
        Value = float.Lerp(Min, Max, Math.Clamp(point.X / Track + 0.5f, 0, 1));
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
