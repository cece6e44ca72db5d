namespace Ringhold;

/// <summary>Where each level lies on the map, and what passing it opens. The first row is where play begins.</summary>
public sealed class MapExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<string, MapExcel.SheetData>(rows, Read, "levelname", row => row.levelname)
{
    public const int IslandCount = 5;

    public sealed record SheetData
    {
        public string levelname { get; init; } = "";

        /// <summary>Counted from 1, west to east.</summary>
        public int island { get; init; }

        /// <summary>In canvas units from the middle of the island's picture, y up.</summary>
        public Vector2 position { get; init; }
        public string[] nextlevels { get; init; } = [];

        /// <summary>The medals needed to play it.</summary>
        public int starneed { get; init; }

        /// <summary>Reaching it lifts the smoke from its island.</summary>
        public bool revealisland { get; init; }
    }

    private static SheetData Read(CsvRow row) => new()
    {
        levelname = row.Text("levelname"),
        island = row.Whole("island") is var island and >= 1 and <= IslandCount
            ? island
            : throw row.Fault("island", $"expected a number from 1 to {IslandCount}"),
        position = new Vector2(row.Number("posx"), row.Number("posy")),
        nextlevels = row.Texts("nextlevels"),
        starneed = row.Whole("starneed"),
        revealisland = row.Flag("revealisland"),
    };
}
