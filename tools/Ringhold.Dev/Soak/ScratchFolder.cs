namespace Ringhold.Dev;

/// <summary>A temporary folder that goes with all it holds.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ringhold-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
