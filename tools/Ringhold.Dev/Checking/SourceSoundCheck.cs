namespace Ringhold.Dev;

/// <summary>Every sound and piece of music that the code names has a file.</summary>
internal sealed class SourceSoundCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content) =>
        from literal in content.Literals
        where literal.Value.Split('_') is ["Sound" or "Music", .., { Length: > 0 }]
        where !content.Files.Exists($"audio/{literal.Value}.ogg")
        select $"{literal.Place}: there is no sound {literal.Value}";
}
