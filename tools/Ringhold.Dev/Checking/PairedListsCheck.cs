/*
 * Guards lists that belong together by position but are stored as separate columns of a row.
 * Strategies takes the two pairs that turrets, buildings and enemies share through StrategyRow,
 * the campaign's challenge rules go to Pair directly, and Pair compares lengths only.
 */
namespace Ringhold.Dev;

/// <summary>Every strategy and every challenge rule has exactly one value.</summary>
internal sealed class PairedListsCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content) =>
    [
        .. content.Tables.TurretExcel.dataArray.SelectMany(row => Strategies($"turret {row.name}", row)),
        .. content.Tables.BuildingExcel.dataArray.SelectMany(row => Strategies($"building {row.name}", row)),
        .. content.Tables.EnemyExcel.dataArray.SelectMany(row => Strategies($"enemy {row.name}", row)),
        .. content.Campaign.SelectMany(row =>
            Pair($"level {row.levelname}", nameof(row.challengevalues), row.challengerules, row.challengevalues)),
    ];

    private static string[] Strategies(string owner, StrategyRow row) =>
    [
        .. Pair(owner, nameof(row.dvalue), row.damagestrategy, row.dvalue),
        .. Pair(owner, nameof(row.hvalue), row.hitstrategy, row.hvalue),
    ];

    /// <summary>
    /// Taking Array lets one method serve lists of different element types. Two rules with one
    /// value give "challengevalues has 1 values, not 2"; two empty lists are in order.
    /// </summary>
    private static string[] Pair(string owner, string column, Array entries, float[] values) =>
        entries.Length == values.Length ? [] : [$"{owner}: {column} has {values.Length} values, not {entries.Length}"];
}
