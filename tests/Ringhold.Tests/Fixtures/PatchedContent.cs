/*
 * Lays a dictionary of texts over a real file store. Reads, existence checks and listings consult
 * the patches, while Locate goes straight to the real store and writing, moving and deleting
 * throw.
 */
using System.Text;

namespace Ringhold.Tests;

/// <summary>The real content with a few text files added or replaced.</summary>
public sealed class PatchedContent(IFileStore real, Dictionary<string, string> patches) : IFileStore
{
    public string Locate(string path) => real.Locate(path);

    public bool Exists(string path) => patches.ContainsKey(path) || real.Exists(path);

    public byte[] Read(string path) =>
        patches.TryGetValue(path, out var text) ? Encoding.UTF8.GetBytes(text) : real.Read(path);

    /// <summary>
    /// Union lists a replaced path once. The pattern filters only the real files; a patch is
    /// matched by its folder alone.
    /// </summary>
    public IReadOnlyList<string> List(string folder, string pattern) =>
        [.. real.List(folder, pattern).Union(patches.Keys.Where(path => Path.GetDirectoryName(path) == folder))];

    public void Write(string path, ReadOnlySpan<byte> content) => throw new NotSupportedException();

    public void Move(string from, string to) => throw new NotSupportedException();

    public void Delete(string path) => throw new NotSupportedException();
}
