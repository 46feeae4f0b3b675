using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.Text;

namespace Zumbrel.Engine.UI;

/// <summary>Text in a box, wrapped and shrunk to fit it. Along an axis without a size or stretch, the box is as large as the text.</summary>
public class Label(TextStyle style, string text = "") : Widget
{
    const float Slant = 0.2f;

    readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The colour of the letters, outside colour tags.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    public Vector2 Align { get; set; } = At.Centre;
    public bool Wraps { get; set; } = true;

    /// <summary>Tags and line breaks mean nothing: for what other players wrote.</summary>
    public bool Plain { get; set; }


    /// <summary>It shrinks no further than this, whatever the font.</summary>
    public float SmallestSize { get; set; } = 14;

    /// <summary>The widest that a box which follows its text gets.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Shows only so many letters, without moving them: for typing a text out.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>The size of its letters after shrinking, comparable between the fonts.</summary>
    public float DrawnSize => Laid.Em;

    /// <summary>The text leaves its box even at the smallest size.</summary>
    public bool Overflows => Laid.Overflows;

    public Vector2 TextSize => Laid.Size;

    protected internal override Vector2 OwnSize =>
        IsInScene && (FollowsText(Axes.X) || FollowsText(Axes.Y))
            ? new(FollowsText(Axes.X) ? Laid.Size.X : Width, FollowsText(Axes.Y) ? Laid.Size.Y : Height)
            : Size;

    TextLayout Laid
    {
        get
        {
            var face = Scene.Runtime.Platform.Fonts.Face(Style.Weight, Scene.AlternateFont);
            float em = Scene.AlternateFont ? FontLibrary.Enlarge(Style.Size) * FontLibrary.AlternateScale : Style.Size;
            var given = GivenSize;
            var box = new Vector2(FollowsText(Axes.X) ? MaxWidth : given.X, FollowsText(Axes.Y) ? float.PositiveInfinity : given.Y);
            float outline = Style.Outline.A > 0 ? Style.OutlineWidth : 0;
            return layout.For(new(Text, Plain, face, em, Math.Min(em, SmallestSize), box, Wraps && !Plain, outline));
        }
    }

    /// <summary>Where the caret stands before the letter at an index, in its own coordinates.</summary>
    internal float CaretX(int index)
    {
        var laid = Laid;
        if (laid.Letters.IsEmpty)
            return Bounds.At(Align).X;

        var letter = laid.Letters[Math.Min(index, laid.Letters.Length - 1)];
        return laid.Pen(letter, Bounds, Align).X + (index >= laid.Letters.Length ? letter.Advance * laid.Em : 0);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text is "")
            return;

        var laid = Laid;
        var box = Bounds;
        if (Style.Outline.A > 0)
        {
            if (Style.Drop > 0)
                DrawLetters(painter, laid, box, Style.OutlineWidth, Style.Drop);
            DrawLetters(painter, laid, box, Style.OutlineWidth, drop: 0);
        }

        DrawLetters(painter, laid, box, outline: 0, drop: 0);
    }

    bool FollowsText(Axes axis) => (Stretch & axis) == 0 && (axis == Axes.X ? Width : Height) <= 0;

    void DrawLetters(Painter painter, TextLayout laid, Rect box, float outline, float drop)
    {
        foreach (ref readonly var letter in laid.Letters[..Math.Min(VisibleLetters, laid.Letters.Length)])
        {
            if (letter.Character is ' ' or '\n')
                continue;

            var pen = laid.Pen(letter, box, Align) - new Vector2(0, drop * laid.Em);
            var color = outline > 0 ? Style.Outline : letter.Color ?? Style.Color;
            painter.Glyph(laid.Face, letter.Character, pen, laid.Em, letter.Italic || Style.Italic ? Slant : 0, outline, color);
        }
    }
}
