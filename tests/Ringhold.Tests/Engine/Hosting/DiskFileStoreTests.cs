/*
 * Checks on a real temporary folder that a failed `DiskFileStore` write leaves no stray file and
 * that the store still overwrites afterwards.
 */
namespace Ringhold.Tests;

public sealed class DiskFileStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ringhold-store-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_write_that_cannot_take_the_files_place_fails_and_leaves_nothing_beside_it()
    {
        var store = new DiskFileStore(folder.FullName);
        store.Write("kept.txt", "old"u8);
        // A directory under the file's name is what makes the write fail.
        Directory.CreateDirectory(store.Locate("taken.txt"));

        Assert.ThrowsAny<IOException>(() => store.Write("taken.txt", "new"u8));

        store.Write("kept.txt", "new"u8);
        Assert.Equal("new"u8.ToArray(), store.Read("kept.txt"));
        // Sorted, since the file system promises no order.
        Assert.Equal(["kept.txt", "taken.txt"], folder.EnumerateFileSystemInfos().Select(entry => entry.Name).Order());
    }
}
