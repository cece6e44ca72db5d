/*
 * Turns a workbook into one layout table per level, written as comma-separated text through the
 * content store. Run parses the command line, then hands Import the real content folder and the
 * console. Import reads and checks every sheet before its first write, and reports a problem by
 * throwing, which Program turns into a message and an exit code.
 */
using System.Text;

namespace Ringhold.Dev;

/// <summary>Turns the sheets of the level creator's workbook into the layout tables that levels load.</summary>
internal sealed class ImportLayoutsCommand : ICommand
{
    public string Name => "import-layouts";

    public string Usage => "FILE  writes every level's sheet of the creator's workbook to content/layouts";

    public int Run(string[] args)
    {
        var line = new CommandLine(args);
        var workbook = line.Word() ?? throw new UsageException("Name the workbook.");
        line.RejectRest();
        Import(workbook, ContentFolder.Open(), Console.Out);
        return 0;
    }

    /// <summary>Writes nothing unless the whole workbook is sound.</summary>
    internal static void Import(string workbook, IFileStore content, TextWriter report)
    {
        var layouts = LayoutWorkbook.Read(workbook);
        if (layouts.Count == 0)
            throw new ContentException(workbook, "no sheet is named for a level");
        var tables = new ExcelFactory(content);
        // A lookup that yields null and one that yields a row with an id of zero or less both
        // count as unknown.
        if (layouts.Keys.FirstOrDefault(name => tables.GetLevelDataByName(name) is not { id: > 0 }) is { } unknown)
            throw new ContentException(workbook, $"there is no level named \"{unknown}\"");

        foreach (var (levelName, layout) in layouts)
        {
            var path = WaveFactory.LayoutPath(levelName);
            content.Write(path, Encoding.UTF8.GetBytes(Table(layout)));
            report.WriteLine($"{path}: {layout.Count} pieces");
        }
    }

    /// <summary>
    /// Fields are joined without quoting, so an objname must hold no comma. An empty layout gives
    /// the header alone.
    /// </summary>
    private static string Table(IEnumerable<Envrionment.SheetData> layout) =>
        "index,objname,etype,posx,posy\n" + string.Concat(layout.Select(piece =>
            $"{piece.index},{piece.objname},{piece.etype},{piece.posx.Plain()},{piece.posy.Plain()}\n"));
}
