/*
 * Turns CSV rows into records of enemy structures: the base table calls Read once for each row and
 * then indexes the records by id, so two rows with the same id make the constructor throw.
 */
namespace Ringhold;

/// <summary>The stats of enemy structures.</summary>
public sealed class EStructureExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, EStructureExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        public string name { get; init; } = "";
        public EStructureTag[] estructuretag { get; init; } = [];
        public int health { get; init; }
        public float range { get; init; }
    }

    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        name = row.Text("name"),
        estructuretag = row.Members<EStructureTag>("estructuretag"),
        health = row.Whole("health"),
        range = row.Number("range"),
    };
}
