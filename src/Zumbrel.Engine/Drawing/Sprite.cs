namespace Zumbrel.Engine.Drawing;

/// <summary>A picture as the game knows it: a name and its measures, in art units with y up. Only the renderer has its pixels.</summary>
/// <param name="Name">Its path below content/art, without the extension.</param>
/// <param name="Pivot">The point that it is placed by and turns about, from its bottom left corner.</param>
/// <param name="Joint">Where the pivot lies in the drawing's own coordinates, which the parts of one rig share.</param>
/// <param name="Slice">The borders that keep their size when it is stretched over a widget.</param>
public sealed record Sprite(string Name, Vector2 Size, Vector2 Pivot, Vector2 Joint, Insets Slice)
{
    /// <summary>Art units in one world unit.</summary>
    public const float PerWorldUnit = 72;

    /// <summary>How far, in art units, a soft shape reaches beyond its sprite.</summary>
    public const float SoftMargin = 15;

    /// <summary>What it covers in the world, about its pivot.</summary>
    public Rect WorldBounds => new(-Pivot / PerWorldUnit, (Size - Pivot) / PerWorldUnit);

    // Every picture has exactly one sprite, and sprites are looked up for every quad of every frame.
    public bool Equals(Sprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;
}
