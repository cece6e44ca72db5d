using System.Text;

namespace Ringhold.Tests;

/// <summary>
/// A level made up for a test. As it comes, it has only the central base, and its one wave never arrives.
/// </summary>
public sealed record ArenaLevel
{
    public const string Name = "Arena";

    public LevelType Type { get; init; } = LevelType.Grass;

    public LevelMode Mode { get; init; } = LevelMode.Basic;

    public float CenterRange { get; init; } = 7;

    public int Population { get; init; } = 20;

    /// <summary>With any, the level is played as a challenge.</summary>
    public (ChallengeRuleName Rule, float Value)[] Rules { get; init; } = [];

    public (string Name, EType Kind, float X, float Y)[] Layout { get; init; } =
        [("CenterBase", EType.Structure, 0, 0)];

    /// <summary>The lines of its wave sheet.</summary>
    public string[] Waves { get; init; } =
        ["wave,eventtype,direction,time,last,interval,enemy1=Grunt", "1,,0,9999,1,9999,1|1"];

    /// <summary>Further cells of its row, by column.</summary>
    public Dictionary<string, string> Cells { get; init; } = [];

    public IFileStore AddTo(IFileStore content)
    {
        const string Table = "tables/LevelDataExcel.csv";
        var rows = Encoding.UTF8.GetString(content.Read(Table)).TrimEnd().Split('\n');
        var cells = new Dictionary<string, string>
        {
            ["id"] = (rows.Length - 1).Plain(),
            ["levelname"] = Name,
            ["levelmode"] = Mode.ToString(),
            ["leveltype"] = Type.ToString(),
            ["centerrange"] = CenterRange.Plain(),
            ["initcrystal"] = "0",
            ["population"] = Population.Plain(),
            ["haschallenge"] = "true",
            ["challengepopulation"] = Population.Plain(),
            ["challengerules"] = string.Join('|', Rules.Select(rule => rule.Rule)),
            ["challengevalues"] = string.Join('|', Rules.Select(rule => rule.Value.Plain())),
        };
        var row = rows[0].Split(',')
            .Select(column => Cells.GetValueOrDefault(column) ?? cells.GetValueOrDefault(column));
        var layout = Layout.Select((thing, i) => $"{i},{thing.Name},{thing.Kind},{thing.X.Plain()},{thing.Y.Plain()}");
        return new PatchedContent(content, new()
        {
            [Table] = string.Join('\n', rows.Append(string.Join(',', row))),
            [$"waves/Level{Name}.csv"] = string.Join('\n', Waves),
            [$"layouts/EData{Name}.csv"] = string.Join('\n', layout.Prepend("index,objname,etype,posx,posy")),
        });
    }
}
