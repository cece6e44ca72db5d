namespace Ringhold.Dev;

/// <summary>Every art path in the code leads to a sprite, an animation or a folder.</summary>
internal sealed class SourceSpriteCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content)
    {
        var files = content.Files;
        bool IsFolder(string path) => Directory.Exists(files.Locate($"art/{path}"));
        bool IsSprite(string path) => files.Exists($"art/{path}.svg");

        return
            from literal in content.Literals
            where literal.Value.Split('/') is [{ Length: > 0 } family, _, ..] && IsFolder(family)
            where !IsSprite(literal.Value) && !IsSprite(literal.Value + 0) && !IsFolder(literal.Value)
            select $"{literal.Place}: there is no sprite {literal.Value}";
    }
}
