using Zumbrel.Engine.Drawing;

namespace Zumbrel.Engine.Text;

/// <summary>How a label looks.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    public Color Outline { get; init; }

    /// <summary>In ems, so it follows the size.</summary>
    public float OutlineWidth { get; init; } = 0.12f;

    /// <summary>How far, in ems, the outline is repeated below the text, as a lip.</summary>
    public float Drop { get; init; }

    public bool Italic { get; init; }
}
