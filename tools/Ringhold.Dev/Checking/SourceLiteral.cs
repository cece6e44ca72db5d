using System.Text.RegularExpressions;

namespace Ringhold.Dev;

/// <summary>A complete string in the game's code, which may name a text, a sprite or a sound.</summary>
internal sealed partial record SourceLiteral(string Place, string Value)
{
    /// <summary>False for one in a template, where a name declares a thing rather than asks for it.</summary>
    public bool IsInBehaviour { get; init; }

    public static List<SourceLiteral> ReadAll(string folder) =>
    [
        .. from file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
           from line in File.ReadLines(file).Index()
           where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
           from match in Quoted().Matches(line.Item)
           where !match.Groups["partial"].Success
           select new SourceLiteral($"{Path.GetFileName(file)}, line {line.Index + 1}", match.Groups["text"].Value)
           {
               IsInBehaviour = !Path.GetRelativePath(folder, file).StartsWith("Templates", StringComparison.Ordinal),
           },
    ];

    // A string that is interpolated, or joined to another, is only part of a name.
    [GeneratedRegex("""(?<partial>\$|\+\s*)?"(?<text>(?:[^"\\]|\\.)*)"(?<partial>(?=\s*\+))?""")]
    private static partial Regex Quoted();
}
