/*
 * Parses one row of tokens into words and options, and reads the options as text, numbers or pairs
 * on request. Values stay text until asked for, so a malformed number faults only when it is read.
 * Each fault carries the origin, which lets the author find the row.
 */
using System.Globalization;

namespace Ringhold.Dev;

/// <summary>One line of a sound source: plain words and <c>key=value</c> options, and where it was written.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> options = [];
    private readonly string origin;

    public RecipeLine(string origin, IEnumerable<string> tokens)
    {
        // Set first, because the checks below may already call Fault, which reads it.
        this.origin = origin;
        Tokens = [.. tokens];
        Words = [.. Tokens.Where(token => !token.Contains('='))];
        // Splitting at the first equals sign alone keeps later ones in the value: a=b=c gives a
        // the value b=c. When a key is repeated, the last value wins.
        foreach (string[] pair in Tokens.Select(token => token.Split('=', 2)).Where(pair => pair.Length == 2))
            options[pair[0]] = pair[1];
        if (Words.Length == 0)
            throw Fault("a line starts with a word");
    }

    public string[] Tokens { get; }
    public string[] Words { get; }
    public string Keyword => Words[0];
    public string Name => Words.Length > 1 ? Words[1] : throw Fault($"'{Keyword}' needs a name");

    /// <summary>The indented lines below this one.</summary>
    public List<RecipeLine> Body { get; } = [];

    public string? Text(string key) => options.GetValueOrDefault(key);

    public double Number(string key, double fallback) => Text(key) is { } text ? Parse(text) : fallback;

    public double[] Numbers(string key) => [.. Text(key)?.Split(',').Select(Parse) ?? []];

    /// <summary>An option of two numbers, such as a rate and a depth; zeros when it is absent.</summary>
    public (double, double) Pair(string key) => Numbers(key) switch
    {
        [] => (0, 0),
        [var first, var second] => (first, second),
        _ => throw Fault($"'{key}' takes two numbers"),
    };

    /// <summary>
    /// The invariant culture makes 0.5 mean the same on a machine whose own decimal sign is a
    /// comma.
    /// </summary>
    public double Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            ? value
            : throw Fault($"'{text}' is not a number");

    public void AllowOnly(params string[] keys)
    {
        if (options.Keys.Except(keys).FirstOrDefault() is { } unknown)
            throw Fault($"'{Keyword}' has no option '{unknown}'");
    }

    /// <summary>
    /// Keeps the origin, so a fault in an expanded token points to the row that used it. The body
    /// is not carried over.
    /// </summary>
    public RecipeLine WithTokens(IEnumerable<string> tokens) => new(origin, tokens);

    public ContentException Fault(string problem) => new(origin, problem);
}
