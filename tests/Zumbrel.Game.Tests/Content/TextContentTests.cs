/*
 * Compares each language's JSON text file with the English one and checks that the fonts can draw
 * it. Texts loads a file, Fault judges one key and returns null when it is in order, and Marks
 * picks out the placeholders and tags to compare. The faults of a language are gathered first, so
 * a failure lists them together.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Zumbrel.Engine.Text;

namespace Zumbrel.Game.Tests.Content;

public partial class TextContentTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");
    static readonly FontLibrary Fonts = new(Path.Combine(Folder, "fonts"));
    static readonly Dictionary<string, string> English = Texts("en");

    public static TheoryData<string> Languages => ["en", "es", "ru", "pt", "fr", "tr", "fil", "de", "it"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageHasEveryTextWithItsPlaceholdersInCharactersTheFontsCanDraw(string language)
    {
        var texts = Texts(language);

        // The union of the keys finds both texts that a translation lacks and texts that English
        // does not have.
        string[] faults =
        [
            .. from key in English.Keys.Union(texts.Keys)
               let fault = Fault(English.GetValueOrDefault(key), texts.GetValueOrDefault(key))
               where fault is not null
               select $"{language}.json: '{key}' {fault}",
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
        Assert.Contains("'yes'", texts["resetconfirm"]);
    }

    /// <summary>
    /// The order matters: both texts are known to be present before their marks are compared, and
    /// only the first fault of a key is told.
    /// </summary>
    static string? Fault(string? english, string? text)
    {
        if (english is null)
            return "is not in en.json";
        if (string.IsNullOrWhiteSpace(text))
            return "is missing or empty";
        if (text is "fr" or "tg" or "de")
            return "is a language's code in place of a translation";
        if (Marks(text) != Marks(english))
            return $"has the placeholders and tags [{Marks(text)}], not [{Marks(english)}]";
        if (text.EndsWith(' ') != english.EndsWith(' '))
            return "differs from the English in its trailing blank";

        // A character must be in every face, not just in one. Line breaks are exempt, as they need
        // no glyph.
        string undrawable = string.Concat(text.Where(character => character != '\n' && !Fonts.Faces.All(face => face.Has(character))));
        return undrawable == "" ? null : $"has characters that a font lacks: {undrawable}";
    }

    /// <summary>
    /// Sorting lets a translation move its placeholders: "$b &lt;i&gt; $a" gives "$a $b &lt;i&gt;".
    /// Repeats are kept, so a mark used twice must be used twice in both.
    /// </summary>
    static string Marks(string text) => string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    static Dictionary<string, string> Texts(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Folder, "lang", language + ".json")))!;

    [GeneratedRegex(@"\$[a-z]+|<[^>]+>")]
    private static partial Regex Mark();
}
