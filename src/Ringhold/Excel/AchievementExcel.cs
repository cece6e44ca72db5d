namespace Ringhold;

/// <summary>The achievements and the star each is shown with.</summary>
public sealed class AchievementExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, AchievementExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        public string name { get; init; } = "";

        /// <summary>The number of the star icon, from 1.</summary>
        public int star { get; init; }
    }

    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        name = row.Text("name"),
        star = row.Whole("star"),
    };
}
