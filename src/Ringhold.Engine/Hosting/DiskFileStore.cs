namespace Ringhold.Engine;

/// <summary>A real folder, which is made when the first file is written to it.</summary>
public sealed class DiskFileStore(string root) : IFileStore
{
    public string Locate(string path) => Path.GetFullPath(Path.Join(root, path));

    public bool Exists(string path) => File.Exists(Locate(path));

    public byte[] Read(string path) => File.ReadAllBytes(Locate(path));

    public IReadOnlyList<string> List(string folder, string pattern) => Directory.Exists(Locate(folder))
        ? [.. Directory.GetFiles(Locate(folder), pattern)
            .Select(file => $"{folder}/{Path.GetFileName(file)}")
            .Order(StringComparer.Ordinal)]
        : [];

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        var target = Locate(path);
        var temporary = target + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception) when (File.Exists(temporary))
        {
            // A copy that could not take the file's place would only lie beside it, half written or stale.
            File.Delete(temporary);
            throw;
        }
    }

    public void Move(string from, string to) => File.Move(Locate(from), Locate(to));

    public void Delete(string path) => File.Delete(Locate(path));
}
