/*
 * Matches wave sheets and levels in both directions: a campaign level without a sheet, and a sheet
 * without a level row. Problems then goes through one sheet, first its enemy columns and then its
 * waves in order, with a running sum of the intervals.
 */
namespace Ringhold.Dev;

/// <summary>Every level has waves, numbered from 1, of known enemies, shown on the timeline when they come.</summary>
internal sealed class WaveCheck : ICheck
{
    /// <summary>
    /// Sums of floats drift a little, so times are not compared for equality.
    /// </summary>
    private const float TimeTolerance = 0.01f;

    public IEnumerable<string> Faults(CheckedContent content) =>
    [
        .. content.Campaign.Select(level => level.levelname).Except(content.Levels.levelDIC.Keys)
            .Select(name => $"{WaveFactory.WavesPath(name)}: the file is missing"),
        .. from sheet in content.Levels.levelDIC
           from problem in Problems(sheet.Key, sheet.Value, content.Tables)
           select $"{WaveFactory.WavesPath(sheet.Key)}: {problem}",
    ];

    private static IEnumerable<string> Problems(string levelName, Level sheet, ExcelFactory tables)
    {
        if (!tables.levelDataDIC.ContainsKey(levelName))
            yield return "there is no such level";
        if (sheet.dataArray.Length == 0)
            yield return "there are no waves";
        foreach (var enemy in sheet.EnemyList.Except(tables.enemyDataDIC.Keys))
            yield return $"there is no enemy {enemy}";

        // Counts are paired with the list of enemies by position, so a gap would hand them to the wrong enemy.
        if (!sheet.enemyArray.Take(sheet.EnemyList.Count).SequenceEqual(sheet.EnemyList))
            yield return "the enemy columns have a gap";

        var start = 0f;
        foreach (var (position, row) in sheet.dataArray.Index())
        {
            // The interval is added before the comparison, so a wave's own interval counts:
            // intervals of 5 and 10 need the times 5 and 15.
            start += row.interval;
            if (row.wave != position + 1)
                yield return $"wave {row.wave} should be numbered {position + 1}";
            if (MathF.Abs(row.time - start) > TimeTolerance)
                yield return $"wave {row.wave} has the time {row.time}, but its intervals add up to {start}";
            // The named columns come first, so with three enemies the columns from index 3 on must
            // have no counts.
            if (Enumerable.Range(0, Level.EnemyColumns).Skip(sheet.EnemyList.Count).Any(i => row.Counts(i).Sum() > 0))
                yield return $"wave {row.wave} has counts in a column that names no enemy";
        }
    }
}
