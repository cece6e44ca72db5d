/*
 * Groups the art files by their first folder and fills contact sheets for each group at two sizes.
 * Run checks the arguments and the family before it creates the output folder, so a mistyped name
 * leaves nothing behind. One rig serves for all the sheets and is disposed at the end.
 */
namespace Ringhold.Dev;

/// <summary>Draws every picture, a family to a sheet, so that they can be judged side by side.</summary>
internal sealed class GalleryCommand : ICommand
{
    // A battle shows 12 units of height.
    private const float BoardPixelsPerUnit = Screen.Height / 12;

    public string Name => "gallery";

    public string Usage => "-o DIR [FAMILY]   contact sheets of all art, at board size and at twice that";

    public int Run(string[] args)
    {
        var line = new CommandLine(args);
        var folder = line.Text("-o") ?? throw new UsageException("gallery needs -o DIR.");
        // The family is optional; null means all of them.
        var wanted = line.Word();
        // Comes after the known arguments have been read, so that only unexpected ones are left to
        // reject.
        line.RejectRest();

        using var rig = new Rig();
        var families = AllPaths(rig.Content.Locate("art"))
            .GroupBy(path => path.Split('/')[0])
            .Where(family => wanted is null || family.Key == wanted)
            .ToList();
        if (families.Count == 0)
            throw new UsageException($"There is no family of art named '{wanted}'.");

        Directory.CreateDirectory(folder);
        foreach (var family in families)
        {
            // At zoom 2 a sprite takes twice the pixels per unit, so a family may need more sheets
            // than at zoom 1.
            foreach (var zoom in (int[])[1, 2])
            {
                var sheets = ContactSheet.Fill(family.Select(Art.Sprite), BoardPixelsPerUnit * zoom);
                foreach (var (index, sheet) in sheets.Index())
                {
                    // The second sheet of a family named trees at double size becomes
                    // trees-2x-2.png.
                    var file = Path.Join(folder, $"{family.Key}-{zoom}x-{index + 1}.png");
                    sheet.Save(rig, file);
                    Console.WriteLine(file);
                }
            }
        }

        return 0;
    }

    /// <summary>
    /// Turns a file such as trees/oak.svg under the root into the sprite path trees/oak, with
    /// forward slashes on Windows too, since the family is split off at the slash. Ordinal order
    /// keeps the sheets the same from run to run, whatever order the file system lists.
    /// </summary>
    private static IEnumerable<string> AllPaths(string root) => Directory
        .EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);
}
