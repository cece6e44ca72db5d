using System.Xml;
using DocumentFormat.OpenXml;
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;

namespace Ringhold;

/// <summary>
/// The level creator's XLSX workbook, with a sheet for each level. The spreadsheet library is large, so its types stay
/// inside the methods of this folder, and the runtime loads it only when one of them runs.
/// </summary>
public static class LayoutWorkbook
{
    public const string DataPath = "Datas/Excel/EnvrionmentExcel.xlsx";

    private const string LocalName = "EnvrionmentExcel";
    private const string SheetPrefix = "EData";

    /// <summary>The workbook in the working folder if there is one, and otherwise that in the data folder.</summary>
    public static (IFileStore Folder, string Path) Locate() => File.Exists(LocalName)
        ? (new DiskFileStore(Environment.CurrentDirectory), LocalName)
        : (Runtime.Host.UserData, DataPath);

    /// <summary>Replaces one level's sheet. It works on a copy, which takes the file's place when whole.</summary>
    /// <exception cref="ContentException">The file could not be read or written, and is as it was.</exception>
    public static void Save(IFileStore folder, string path, string levelName, IEnumerable<Envrionment.SheetData> layout)
    {
        try
        {
            using var copy = new MemoryStream();
            if (folder.Exists(path))
                copy.Write(folder.Read(path));
            using (var document = copy.Length == 0 ? Create(copy) : SpreadsheetDocument.Open(copy, isEditable: true))
            {
                DeleteSheet(BookOf(document), SheetPrefix + levelName);
                AddSheet(BookOf(document), SheetPrefix + levelName, LayoutSheet.Write(layout));
            }

            folder.Write(path, copy.ToArray());
        }
        catch (Exception problem) when (IsFileFault(problem))
        {
            throw new ContentException(folder.Locate(path), problem.Message, problem);
        }
    }

    /// <summary>The layouts by level name. Sheets that are not named for a level are passed over.</summary>
    /// <exception cref="ContentException">The file is no workbook, or a row is no piece of a layout.</exception>
    public static Dictionary<string, List<Envrionment.SheetData>> Read(string file)
    {
        try
        {
            using var document = SpreadsheetDocument.Open(new MemoryStream(File.ReadAllBytes(file)), isEditable: false);
            var book = BookOf(document);
            Dictionary<string, List<Envrionment.SheetData>> layouts = [];
            foreach (var sheet in SheetsOf(book).Elements<Sheet>())
            {
                if (sheet.Name?.Value is { } name && name.StartsWith(SheetPrefix, StringComparison.Ordinal))
                    layouts[name[SheetPrefix.Length..]] = LayoutSheet.Read(book, sheet);
            }

            return layouts;
        }
        catch (Exception problem) when (IsFileFault(problem))
        {
            throw new ContentException(file, problem.Message, problem);
        }
    }

    // Damage is reported by whichever layer meets it: the archive, the package, the XML or the library itself.
    private static bool IsFileFault(Exception problem) => problem is IOException or UnauthorizedAccessException
        or InvalidDataException or FormatException or XmlException or OpenXmlPackageException
        or InvalidOperationException or ArgumentException;

    private static SpreadsheetDocument Create(Stream stream)
    {
        var document = SpreadsheetDocument.Create(stream, SpreadsheetDocumentType.Workbook);
        document.AddWorkbookPart().Workbook = new Workbook(new Sheets());
        return document;
    }

    private static WorkbookPart BookOf(SpreadsheetDocument document) =>
        document.WorkbookPart ?? throw new InvalidDataException("It holds no workbook.");

    private static Sheets SheetsOf(WorkbookPart book) =>
        book.Workbook.Sheets ?? throw new InvalidDataException("It holds no sheets.");

    private static void DeleteSheet(WorkbookPart book, string name)
    {
        var sheets = SheetsOf(book).Elements<Sheet>().ToList();
        var position = sheets.FindIndex(sheet => name.Equals(sheet.Name, StringComparison.OrdinalIgnoreCase));
        if (position < 0)
            return;
        book.DeletePart(sheets[position].Id!.Value!);
        sheets[position].Remove();

        // Spreadsheet programs add these, and call a workbook damaged if they point at a sheet that has gone.
        if (book.CalculationChainPart is { } calculationOrder)
            book.DeletePart(calculationOrder);
        foreach (var range in book.Workbook.Descendants<DefinedName>().ToList())
        {
            if (range.LocalSheetId?.Value == position)
                range.Remove();
            else if (range.LocalSheetId?.Value > position)
                range.LocalSheetId.Value--;
        }

        if (book.Workbook.DefinedNames is { HasChildren: false } emptied)
            emptied.Remove();
    }

    private static void AddSheet(WorkbookPart book, string name, Worksheet cells)
    {
        var part = book.AddNewPart<WorksheetPart>();
        part.Worksheet = cells;
        var sheets = SheetsOf(book);
        var lastId = sheets.Elements<Sheet>().Max(sheet => sheet.SheetId?.Value) ?? 0;
        sheets.AppendChild(new Sheet { Name = name, SheetId = lastId + 1, Id = book.GetIdOfPart(part) });
    }
}
