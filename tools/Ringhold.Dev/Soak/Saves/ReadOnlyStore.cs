namespace Ringhold.Dev;

/// <summary>A folder that refuses every change, which real permissions would not do to an administrator.</summary>
internal sealed class ReadOnlyStore(IFileStore folder) : IFileStore
{
    public string Locate(string path) => folder.Locate(path);

    public bool Exists(string path) => folder.Exists(path);

    public byte[] Read(string path) => folder.Read(path);

    public IReadOnlyList<string> List(string subfolder, string pattern) => folder.List(subfolder, pattern);

    public void Write(string path, ReadOnlySpan<byte> content) => throw new UnauthorizedAccessException();

    public void Move(string from, string to) => throw new UnauthorizedAccessException();

    public void Delete(string path) => throw new UnauthorizedAccessException();
}
