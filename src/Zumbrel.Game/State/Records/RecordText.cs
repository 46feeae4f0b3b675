namespace Zumbrel.Game.State.Records;

/// <summary>
/// The text in which a composite value is saved: fields joined by "_", records by "-" or "!". Reading throws a
/// <see cref="FormatException"/> at anything that no saver could have written.
/// </summary>
public readonly struct RecordText(string text)
{
    const char FieldSeparator = '_';
    const string EmptyList = "0";

    readonly string[] fields = text.Split(FieldSeparator);

    public int Count => fields.Length;

    public string this[int index] => index < fields.Length ? fields[index] : throw new FormatException($"Too few fields in \"{text}\".");

    public static string Join(params ReadOnlySpan<long> numbers) => Join([.. numbers.ToArray().Select(NumberText.ToText)]);

    public static string Join(params string[] texts) => string.Join(FieldSeparator, texts);

    public static string JoinList(char separator, IEnumerable<string> records) => string.Join(separator, records.DefaultIfEmpty(EmptyList));

    public static List<T> ParseList<T>(string list, char separator, Func<RecordText, T> parse) =>
        list.Length <= EmptyList.Length ? [] : [.. list.Split(separator).Select(record => parse(new RecordText(record)))];

    public int Int(int index) => NumberText.ParseInt(this[index]);

    public int Int(int index, int min, int max) =>
        Int(index) is var value && value >= min && value <= max ? value : throw new FormatException($"A field of \"{text}\" is out of range.");

    public long Long(int index) => NumberText.ParseLong(this[index]);

    public float Float(int index) => NumberText.ParseFloat(this[index]);

    /// <summary>A field that is 1 for yes.</summary>
    public bool Flag(int index) => Int(index) == 1;

    /// <summary>A field that holds the number of one of the members of <typeparamref name="T"/>.</summary>
    public T Kind<T>(int index)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Int(index)) is var kind && Enum.IsDefined(kind)
            ? kind
            : throw new FormatException($"Unknown {typeof(T).Name} in \"{text}\".");
}
