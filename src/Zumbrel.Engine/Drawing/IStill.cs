namespace Zumbrel.Engine.Drawing;

/// <summary>
/// Pictures that never move against each other. A renderer may paint them once and keep what it painted for as long as they are shown
/// at the same scale, however the view moves.
/// </summary>
public interface IStill
{
    /// <summary>The part of its own plane that it draws on.</summary>
    Rect Extent { get; }

    /// <summary>The part of its own plane that it covers without a gap, under whatever it draws.</summary>
    Rect Opaque { get; }

    /// <summary>Adds to a list what shows inside a rectangle of the canvas, and a circle if given, with its plane placed as given.</summary>
    void Paint(DrawList list, in Matrix3x2 placing, Rect clip, RoundMask? mask = null);
}
