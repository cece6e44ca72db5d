namespace Ringhold.Engine;

/// <summary>A folder of files, addressed by relative paths with forward slashes.</summary>
public interface IFileStore
{
    /// <summary>Where a file really is, for messages that a person will act on.</summary>
    string Locate(string path);

    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>The files directly in a folder, in ordinal order; none if there is no such folder.</summary>
    IReadOnlyList<string> List(string folder, string pattern);

    /// <summary>Replaces the file as a whole: a crash leaves either the old content or the new.</summary>
    void Write(string path, ReadOnlySpan<byte> content);

    void Move(string from, string to);

    void Delete(string path);
}
