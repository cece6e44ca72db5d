namespace Ringhold;

/// <summary>Every text the player reads, in each language.</summary>
public sealed class LanguageExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<string, LanguageExcel.SheetData>(rows, Read, "key", row => row.key)
{
    /// <summary>The language codes, as the settings store them.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["ch", "en", "de", "es", "ru"];

    /// <summary>Merges the text files, of which each area of the game has its own.</summary>
    public static LanguageExcel Load(IFileStore content) =>
        new(CsvSheet.LoadFolder(content, "text").SelectMany(sheet => sheet));

    public sealed record SheetData
    {
        public string key { get; init; } = "";
        public string en { get; init; } = "";
        public string ch { get; init; } = "";
        public string de { get; init; } = "";
        public string es { get; init; } = "";
        public string ru { get; init; } = "";

        public string In(string language) => language switch
        {
            "en" => en,
            "de" => de,
            "es" => es,
            "ru" => ru,
            _ => ch,
        };
    }

    private static SheetData Read(CsvRow row) => new()
    {
        key = row.Text("key"),
        en = row.Text("en"),
        ch = row.Text("ch"),
        de = row.Text("de"),
        es = row.Text("es"),
        ru = row.Text("ru"),
    };
}
