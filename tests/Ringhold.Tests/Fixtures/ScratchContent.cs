/*
 * Serves the game's files from two stores: the folders a test may change come from a temporary
 * copy, the rest from the shipped content. The constructor copies the CSV files, StoreOf then
 * picks the store for each request, and Dispose deletes the copy. Tests change the copy through
 * Write, Append and WriteLevels.
 */
using System.Text;

namespace Ringhold.Tests;

/// <summary>The game's content with throwaway copies of its tables, levels and texts, for a test to change.</summary>
internal sealed class ScratchContent : IFileStore, IDisposable
{
    private static readonly string[] copiedFolders = ["tables", "waves", "layouts", "text", "source"];

    private readonly DiskFileStore shipped = ContentFolder.Open();
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("ringhold-content-");

    public ScratchContent()
    {
        foreach (var path in copiedFolders.SelectMany(name => shipped.List(name, "*.csv")))
            File.Copy(shipped.Locate(path), Prepare(path));
    }

    public string Locate(string path) => StoreOf(path).Locate(path);

    public bool Exists(string path) => StoreOf(path).Exists(path);

    public byte[] Read(string path) => StoreOf(path).Read(path);

    public IReadOnlyList<string> List(string folder, string pattern) => StoreOf(folder).List(folder, pattern);

    /// <summary>
    /// Explicit, so code that goes through the interface cannot write, while a test still has the
    /// public Write that takes lines.
    /// </summary>
    void IFileStore.Write(string path, ReadOnlySpan<byte> content) => throw new NotSupportedException();

    void IFileStore.Move(string from, string to) => throw new NotSupportedException();

    void IFileStore.Delete(string path) => throw new NotSupportedException();

    public void Write(string path, params string[] lines) => File.WriteAllLines(Prepare(path), lines);

    public void Append(string path, params string[] lines) => File.AppendAllLines(Prepare(path), lines);

    /// <summary>Replaces the level table by the marker and these levels, each given as "column=value" cells.</summary>
    public void WriteLevels(params string[] levels)
    {
        var path = ExcelFactory.PathOf(nameof(LevelDataExcel));
        var header = Encoding.UTF8.GetString(Read(path)).Split('\n')[0].Trim();
        // Ids come from the place in the sequence: the marker 1-0 gets 0 and the first given level
        // 1.
        Write(path, [header, .. levels.Prepend("levelname=1-0").Select(Row)]);

        string Row(string level, int id)
        {
            // A value can hold no space, since that would split the cell. ToDictionary throws on a
            // repeated column, so a level cannot name id, levelmode or leveltype again.
            var cells = $"id={id} levelmode=Basic leveltype=Grass {level}".Split(' ')
                .Select(cell => cell.Split('='))
                .ToDictionary(cell => cell[0], cell => cell[1]);
            // The header sets the order. A column without a cell is left empty, and a cell whose
            // name is not in the header is dropped without notice.
            return string.Join(',', header.Split(',').Select(column => cells.GetValueOrDefault(column)));
        }
    }

    public void Dispose() => scratch.Delete(recursive: true);

    private string Prepare(string path)
    {
        // Makes the missing folders on the way, as neither copying nor writing a file would.
        var file = Path.Join(scratch.FullName, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    /// <summary>
    /// The first segment decides, so the bare folder "waves" and a path below it go to the same
    /// store.
    /// </summary>
    private DiskFileStore StoreOf(string path) =>
        copiedFolders.Contains(path.Split('/')[0]) ? new DiskFileStore(scratch.FullName) : shipped;
}
