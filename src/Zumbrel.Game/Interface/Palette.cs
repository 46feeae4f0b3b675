namespace Zumbrel.Game.Interface;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3B1E0E), Dimmer = Color.Hex(0x1E0C04).Fade(0.6f);

    // Text on cream, from the strongest to the softest, and what it says about a number.
    public static readonly Color Cocoa = Color.Hex(0x5A2E12), Bark = Color.Hex(0x7D5230), Rust = Color.Hex(0xB85406);
    public static readonly Color Good = Color.Hex(0x2F7D32), Bad = Color.Hex(0xC62F22);

    // Text on dark wood and over art.
    public static readonly Color Cream = Color.Hex(0xFFF0C8), Sand = Color.Hex(0xE8C88A), Honey = Color.Hex(0xFFE97A);
    public static readonly Color Leaf = Color.Hex(0xB5E05A), Ember = Color.Hex(0xFF9466);

    public static readonly Color Amber = Color.Hex(0xE97E02), Parchment = Color.Hex(0xF5DDAB);
}
