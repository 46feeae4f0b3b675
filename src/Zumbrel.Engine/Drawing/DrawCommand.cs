using Zumbrel.Engine.Text;

namespace Zumbrel.Engine.Drawing;

/// <summary>How a sprite's pixels are used.</summary>
public enum Shading
{
    /// <summary>As drawn, multiplied by the colour.</summary>
    Normal,

    /// <summary>Its shape alone, in the colour: flashes and halos.</summary>
    Silhouette,

    /// <summary>Its shape, blurred, in the colour: shadows. The blur spills <see cref="Sprite.SoftMargin"/> over the quad's edge.</summary>
    Soft,

    /// <summary>As drawn, added to what is behind it: light.</summary>
    Glow,
}

public enum DrawKind
{
    Solid,
    Sprite,
    Glyph,

    /// <summary>A whole <see cref="IStill"/>, seen through the clip.</summary>
    Still,
}

/// <summary>One thing to draw, in canvas units with y up.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Color Color;

    /// <summary>Nothing outside this rectangle is drawn.</summary>
    public Rect Clip;

    /// <summary>
    /// A solid's or a sprite's corners, as the triangles ABC and ACD in either winding. For a glyph its em square:
    /// A is the pen on the baseline, B one em along it and D one em up, so it also carries size, turn and slant.
    /// </summary>
    public Quad Quad;

    public Sprite? Sprite;

    /// <summary>The point of the sprite at each corner: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Quad Source;

    public Shading Shading;

    /// <summary>Canvas units per art unit, or per em for a glyph: how finely it needs to be rasterised.</summary>
    public float Magnification;

    public FontFace? Face;
    public char Character;

    public IStill? Still;

    /// <summary>Where a still's plane lies on the canvas.</summary>
    public Matrix3x2 Placing;

    /// <summary>The circle that a still is cut to, if it is seen through a round view.</summary>
    public RoundMask? Mask;

    /// <summary>Above 0 the glyph is drawn grown by this many ems with round joins: the outline that goes under its fill.</summary>
    public float Outline;
}
