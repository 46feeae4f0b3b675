namespace Zumbrel.Engine.Text;

public enum FontWeight
{
    Bold,
    ExtraBold,
}

/// <summary>The main font and the alternate, condensed one, in both weights. It never changes, so games can share one.</summary>
public sealed class FontLibrary(string folder)
{
    /// <summary>The alternate font's glyphs are this much smaller, so that at 1.45 times the size they fill about the same box.</summary>
    public const float AlternateScale = 0.73f;

    public IReadOnlyList<FontFace> Faces { get; } =
    [
        new(Path.Combine(folder, "OpenSans-Bold.ttf")),
        new(Path.Combine(folder, "OpenSans-ExtraBold.ttf")),
        new(Path.Combine(folder, "OpenSans_Condensed-Bold.ttf")),
        new(Path.Combine(folder, "OpenSans_Condensed-ExtraBold.ttf")),
    ];

    /// <summary>The size that a text takes in the alternate font.</summary>
    public static float Enlarge(float size) => MathF.Round(size * 1.45f);

    public FontFace Face(FontWeight weight, bool alternate) => Faces[(int)weight + (alternate ? 2 : 0)];
}
