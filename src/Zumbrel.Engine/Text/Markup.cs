using System.Globalization;
using Zumbrel.Engine.Drawing;

namespace Zumbrel.Engine.Text;

/// <summary>One character of a text, with what the tags around it say and, once laid out, its place.</summary>
record struct Letter(char Character, bool Italic, Color? Color)
{
    /// <summary>In ems.</summary>
    public float Advance;

    /// <summary>In ems from the start of its line.</summary>
    public float Offset;

    public int Line;
}

/// <summary>The tags &lt;i&gt; and &lt;color=#RRGGBB&gt;. Anything else in angle brackets is ordinary text.</summary>
static class Markup
{
    const string OpenColor = "<color=#";

    /// <param name="blankWidening">Added to a blank's advance, in ems: the outlines of the letters on either side of it would
    /// otherwise nearly fill it, and "- 3" would read as "-3".</param>
    public static void Read(ReadOnlySpan<char> text, bool plain, FontFace face, List<Letter> letters, float blankWidening = 0)
    {
        bool italic = false;
        Color? color = null;
        letters.Clear();
        while (!text.IsEmpty)
        {
            var tag = plain || text[0] != '<' ? [] : text[..(text.IndexOf('>') + 1)];
            if (tag is "<i>" or "</i>")
            {
                italic = tag is "<i>";
            }
            else if (tag is "</color>")
            {
                color = null;
            }
            else if (tag.StartsWith(OpenColor) && uint.TryParse(tag[OpenColor.Length..^1], NumberStyles.HexNumber, null, out uint rgb))
            {
                color = Color.Hex(rgb);
            }
            else
            {
                tag = text[..1];
                bool breaks = text[0] == '\n' && !plain;
                char character = breaks || (face.Has(text[0]) && !char.IsControl(text[0])) ? text[0] : '?';
                float advance = breaks ? 0 : face.Advance(character) + (character == ' ' ? blankWidening : 0);
                letters.Add(new(character, italic, color) { Advance = advance });
            }

            text = text[tag.Length..];
        }
    }
}
