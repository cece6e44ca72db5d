namespace Ringhold.Engine;

/// <summary>Finds the shipped files: beside a published executable, or above the build output in a checkout.</summary>
public static class ContentFolder
{
    private const string Name = "content";

    public static DiskFileStore Open()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Join(folder.FullName, Name);
            if (Directory.Exists(Path.Join(candidate, "art")))
                return new DiskFileStore(candidate);
        }

        throw new ContentException(Path.Join(AppContext.BaseDirectory, Name), "the game's content folder is missing");
    }
}
