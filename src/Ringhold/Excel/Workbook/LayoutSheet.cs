/*
 * Converts a level's layout to a worksheet and back. Write puts out the headings and then a row
 * for each piece through AddRow, with the index in column A. Read skips the heading rows, takes
 * columns B to E through TextAt and has Piece check them, so the index in A is ignored and the
 * position in the list replaces it. A row that is neither blank nor valid ends the read with an
 * InvalidDataException.
 */
using System.Globalization;
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;

namespace Ringhold;

/// <summary>The cells of one level's sheet: three rows of headings, then a row for each piece.</summary>
internal static class LayoutSheet
{
    /// <summary>
    /// Read skips as many rows as there are headings here, so adding or removing one also moves
    /// where it expects the first piece in workbooks already saved.
    /// </summary>
    private static readonly string[][] headings =
    [
        ["index", "eobjname", "effectid", "posx", "posy"],
        ["int", "string", "int", "float", "float"],
        ["标记", "名称", "类型", "坐标x", "坐标Y"],
    ];

    public static Worksheet Write(IEnumerable<Envrionment.SheetData> layout)
    {
        var rows = new SheetData();
        foreach (var heading in headings)
            AddRow(rows, heading);
        foreach (var piece in layout)
            AddRow(rows, [piece.index, piece.objname, piece.etype.ToString(), piece.posx, piece.posy]);
        return new Worksheet(rows);
    }

    /// <summary>The pieces are numbered afresh, so rows may have been added or emptied by hand.</summary>
    public static List<Envrionment.SheetData> Read(WorkbookPart book, Sheet sheet)
    {
        var shared = book.SharedStringTablePart?.SharedStringTable.Elements<SharedStringItem>().ToList() ?? [];
        List<Envrionment.SheetData> layout = [];
        foreach (var row in book.GetPartById(sheet.Id!.Value!).RootElement!.Descendants<Row>())
        {
            var number = row.RowIndex?.Value ?? throw new InvalidDataException($"{sheet.Name} has unnumbered rows.");
            var texts = "bcde".Select(column => TextAt(row, $"{column}{number}", shared)).ToArray();
            if (number <= headings.Length || texts.All(text => text.Length == 0))
                continue;
            layout.Add(Piece(layout.Count, texts) ?? throw new InvalidDataException(
                $"{sheet.Name}, row {number}: \"{string.Join(", ", texts)}\" is not a name, a kind and two numbers."));
        }

        return layout;
    }

    private static void AddRow(SheetData rows, IReadOnlyList<object> values)
    {
        // Rows count from 1, so after three headings the first piece gets row 4 and the cells A4
        // to E4, the addresses Read later looks for.
        var number = (uint)rows.ChildElements.Count + 1;
        var row = rows.AppendChild(new Row { RowIndex = number });
        for (var column = 0; column < values.Count; column++)
        {
            var cell = row.AppendChild(new Cell { CellReference = $"{(char)('A' + column)}{number}" });
            if (values[column] is string text)
            {
                cell.DataType = CellValues.InlineString;
                cell.InlineString = new InlineString { Text = new(text) };
            }
            else
            {
                // A cell without a DataType is taken as a number, and the file format wants a
                // decimal point whatever the machine's culture.
                cell.CellValue = new CellValue(Convert.ToString(values[column], CultureInfo.InvariantCulture)!);
            }
        }
    }

    // We write texts into their cells; a spreadsheet program that saves the file moves them to a shared table.
    private static string TextAt(Row row, string address, List<SharedStringItem> shared)
    {
        // An emptied cell may be missing from its row altogether, in which case the text comes out
        // empty.
        var cell = row.Elements<Cell>()
            .FirstOrDefault(cell => address.Equals(cell.CellReference, StringComparison.OrdinalIgnoreCase));
        var text = cell?.CellValue?.Text ?? cell?.InlineString?.InnerText ?? "";
        // A shared string's cell holds only its position in the table, so the text is looked up
        // there.
        if (cell?.DataType?.Value == CellValues.SharedString)
            text = shared[int.Parse(text, CultureInfo.InvariantCulture)].InnerText;
        return text.Trim();
    }

    /// <summary>
    /// TryParse also accepts a number that matches no member of EType, so IsDefined has to follow
    /// it. Any failed check gives null, which Read turns into an error naming the row.
    /// </summary>
    private static Envrionment.SheetData? Piece(int index, string[] texts) =>
        texts is [{ Length: > 0 } name, var kindText, var xText, var yText] && name.All(char.IsLetterOrDigit)
        && Enum.TryParse<EType>(kindText, out var kind) && Enum.IsDefined(kind)
        && Coordinate(xText) is { } x && Coordinate(yText) is { } y
            ? new() { index = index, objname = name, etype = kind, posx = x, posy = y }
            : null;

    /// <summary>
    /// "1.5" gives 1.5, while "1,5", "NaN" and a number too large for a float give null.
    /// </summary>
    private static float? Coordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;
}
