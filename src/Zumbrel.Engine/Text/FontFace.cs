using System.Buffers.Binary;

namespace Zumbrel.Engine.Text;

/// <summary>The measures of a TrueType font, in ems: all that laying out text needs, with no graphics device.</summary>
public sealed class FontFace
{
    readonly Dictionary<char, float> advances = [];
    readonly byte[] file;

    public FontFace(string path)
    {
        Path = path;
        file = File.ReadAllBytes(path);
        float em = Word(Table("head"u8) + 18);
        CapHeight = Word(Table("OS/2"u8) + 88) / em;

        int widths = Table("hmtx"u8), lastWidth = Word(Table("hhea"u8) + 34) - 1;
        foreach (var (character, glyph) in Glyphs())
            advances[character] = Word(widths + 4 * Math.Min(glyph, lastWidth)) / em;
    }

    public string Path { get; }

    /// <summary>The height of a capital letter.</summary>
    public float CapHeight { get; }

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>How far the pen moves on after a character that the font has.</summary>
    public float Advance(char character) => advances[character];

    /// <summary>Walks the segments of the Unicode character map (format 4).</summary>
    IEnumerable<(char Character, int Glyph)> Glyphs()
    {
        int maps = Table("cmap"u8);
        int map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(at => Word(at) == 4);
        int stride = Word(map + 6);
        for (int end = map + 14; end < map + 14 + stride; end += 2)
        {
            int start = end + stride + 2, delta = start + stride, range = delta + stride;
            for (int code = Word(start); code <= Word(end) && code < char.MaxValue; code++)
            {
                int index = Word(range) == 0 ? code : Word(range + Word(range) + 2 * (code - Word(start)));
                if (index != 0)
                    yield return ((char)code, (index + Word(delta)) & 0xFFFF);
            }
        }
    }

    int Table(ReadOnlySpan<byte> tag)
    {
        for (int entry = 12; entry < 12 + 16 * Word(4); entry += 16)
        {
            if (file.AsSpan(entry).StartsWith(tag))
                return Long(entry + 8);
        }

        throw new InvalidDataException($"{Path} is not a complete TrueType font.");
    }

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
