using System.Runtime.InteropServices;

namespace Zumbrel.Engine.Text;

/// <summary>All that decides where a text's letters go. <paramref name="Outline"/> is the width, in ems, of the outline drawn round each letter.</summary>
readonly record struct TextRequest(string Text, bool Plain, FontFace Face, float Em, float SmallestEm, Vector2 Box, bool Wraps, float Outline = 0);

/// <summary>A text broken into lines, at the largest size at which it fits its box. It is redone only when its request changes.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    const float Slack = 0.5f;

    readonly List<Letter> letters = [];
    readonly List<float> lineWidths = [];
    TextRequest request;

    public float Em { get; private set; }
    public bool Overflows { get; private set; }

    /// <summary>From the top of the first line's em square to the bottom of the last one's.</summary>
    public Vector2 Size { get; private set; }

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public FontFace Face => request.Face;

    public TextLayout For(in TextRequest next)
    {
        if (next == request)
            return this;

        request = next;
        // Of the two outlines that reach into a blank, one is given back.
        Markup.Read(next.Text, next.Plain, next.Face, letters, blankWidening: next.Outline);
        for (Em = next.Em; ; Em = Math.Max(next.SmallestEm, MathF.Ceiling(Em) - 1))
        {
            BreakLines(next.Wraps ? next.Box.X / Em : float.PositiveInfinity);
            Overflows = letters.Count > 0 && (Size.X > next.Box.X + Slack || Size.Y > next.Box.Y + Slack);
            if (!Overflows || Em <= next.SmallestEm)
                return this;
        }
    }

    /// <summary>Where a letter's baseline begins, when the text is aligned in a box.</summary>
    public Vector2 Pen(in Letter letter, Rect box, Vector2 align)
    {
        // Capitals sit in the middle of the em square, which is what looks centred on a button.
        float top = box.Max.Y - (box.Height - Size.Y) * (1 - align.Y), baseline = (1 + Face.CapHeight) / 2;
        return new(
            box.Min.X + (box.Width - lineWidths[letter.Line] * Em) * align.X + letter.Offset * Em,
            top - (baseline + letter.Line * LineHeight) * Em);
    }

    void BreakLines(float limit)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        lineWidths.Clear();
        float widest = 0;
        for (int start = 0; start < all.Length;)
        {
            int end = EndOfLine(all, start, limit);
            float offset = 0, width = 0;
            foreach (ref var letter in all[start..end])
            {
                (letter.Line, letter.Offset) = (lineWidths.Count, offset);
                offset += letter.Advance;
                if (letter.Character is not (' ' or '\n'))
                    width = offset;
            }

            lineWidths.Add(width);
            widest = Math.Max(widest, width);
            start = end;
        }

        Size = new Vector2(widest, 1 + Math.Max(0, lineWidths.Count - 1) * LineHeight) * Em;
    }

    /// <summary>Lines break after blanks and hyphens. A word that is too long stays whole, so the text shrinks instead.</summary>
    static int EndOfLine(ReadOnlySpan<Letter> all, int start, float limit)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < all.Length; i++)
        {
            char character = all[i].Character;
            if (character == '\n')
                return i + 1;

            width += all[i].Advance;
            if (character != ' ' && width > limit && lastBreak > start)
                return lastBreak;
            if (character == ' ' || (character == '-' && i > start && char.IsLetter(all[i - 1].Character)))
                lastBreak = i + 1;
        }

        return all.Length;
    }
}
