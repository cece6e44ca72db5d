namespace Ringhold.Dev;

/// <summary>
/// What a player who has tried a level before would remember about it. The plans are the CSV files beside the tool,
/// one row a level, and one more for a challenge that needs its own. Every cell but the level may be empty.
/// </summary>
internal sealed record Plan
{
    private const string Folder = "plans";

    /// <summary>The cards to pick, the most wanted first.</summary>
    public string[] Deck { get; init; } = [];

    /// <summary>
    /// The first structures to build, in order. After them the deck's usual mix fills the population.
    /// </summary>
    public BuildStep[] Opening { get; init; } = [];

    /// <summary>The directions the waves come from, in degrees, the first wave's first.</summary>
    public float[] Fronts { get; init; } = [];

    /// <summary>The enemy structures to mark and go after, in this order.</summary>
    public string[] Raze { get; init; } = [];

    /// <summary>The enemy structures to mark as spared.</summary>
    public string[] Spare { get; init; } = [];

    public static Plan For(Trial trial)
    {
        var rows = CsvSheet.LoadFolder(new DiskFileStore(AppContext.BaseDirectory), Folder).SelectMany(sheet => sheet)
            .Where(row => row.Text("level") == trial.Level && (trial.Challenge || !row.Flag("challenge")));
        var plan = rows.OrderBy(row => row.Flag("challenge")).Select(Read).LastOrDefault() ?? new Plan();
        return trial.Deck is null ? plan : plan with { Deck = trial.Deck, Opening = [] };
    }

    private static Plan Read(CsvRow row) => new()
    {
        Deck = row.Texts("deck"),
        Opening = [.. row.Texts("opening").Select(BuildStep.Parse)],
        Fronts = row.Numbers("fronts"),
        Raze = row.Texts("raze"),
        Spare = row.Texts("spare"),
    };
}
