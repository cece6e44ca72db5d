using System.Globalization;

namespace Ringhold;

/// <summary>
/// One row of a sheet, read by column name. An empty cell is zero, false or an empty list; the entries of a list
/// are separated by "|"; an enumeration is written as its member's name.
/// </summary>
public sealed class CsvRow(CsvSheet sheet, int line, string[] cells)
{
    public string Place => $"{sheet.Path}, line {line}";

    public bool Has(string column) => sheet.Has(column);

    public string Text(string column) => cells[sheet.IndexOf(column)];

    public string[] Texts(string column) =>
        Text(column).Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public int Whole(string column) => Text(column) switch
    {
        "" => 0,
        var text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) => value,
        var text => throw Fault(column, $"\"{text}\" is not a whole number"),
    };

    public float Number(string column) => Text(column) is "" ? 0 : ParseNumber(column, Text(column));

    public float[] Numbers(string column) => [.. Texts(column).Select(text => ParseNumber(column, text))];

    public bool Flag(string column) => Text(column) switch
    {
        "" => false,
        var text when bool.TryParse(text, out var value) => value,
        var text => throw Fault(column, $"\"{text}\" is neither true nor false"),
    };

    public T Member<T>(string column)
        where T : struct, Enum => ParseMember<T>(column, Text(column));

    public T[] Members<T>(string column)
        where T : struct, Enum => [.. Texts(column).Select(text => ParseMember<T>(column, text))];

    public ContentException Fault(string column, string problem) =>
        sheet.Fault(line, sheet.IndexOf(column), $"{column}: {problem}");

    private float ParseNumber(string column, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault(column, $"\"{text}\" is not a number");

    // Enum.TryParse alone would also take a number, or several names joined by commas.
    private T ParseMember<T>(string column, string text)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text)
            ? Enum.Parse<T>(text)
            : throw Fault(column, $"\"{text}\" is not a {typeof(T).Name}");
}
