/*
 * Goes through the layout of each level, checking first the level as a whole and then its rows,
 * and puts the layout's path before each problem.
 */
namespace Ringhold.Dev;

/// <summary>Layouts are numbered from 0, and the structures they place have rows in the tables.</summary>
internal sealed class LayoutCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content) =>
        from sheet in content.Levels.envriontmentDIC
        from problem in Problems(sheet.Key, sheet.Value, content.Tables)
        select $"{WaveFactory.LayoutPath(sheet.Key)}: {problem}";

    /// <summary>
    /// A layout without a level still has its rows checked. In a crush level the three counts are
    /// matched together: (1, 3, 2) passes, while (2, 3, 2) and (1, 3, 0) fail.
    /// </summary>
    private static IEnumerable<string> Problems(string levelName, Envrionment layout, ExcelFactory tables)
    {
        int CountOf(string name) => layout.dataArray.Count(row => row.objname == name);
        if (!tables.levelDataDIC.TryGetValue(levelName, out var level))
            yield return "there is no such level";
        else if (level.levelmode == LevelMode.Crush
            && (CountOf("CueBall"), CountOf("Ball"), CountOf("Pocket")) is not (1, > 0, > 0))
            yield return "a crush table needs one CueBall, and at least one Ball and one Pocket";

        // Indices 0, 1, 3 give "index 3 should be 2", and one gap shifts the rows after it too. A
        // row can have both a wrong index and an unknown structure.
        foreach (var (position, row) in layout.dataArray.Index())
        {
            // Null when no card has that name, which the test for turret or building below also
            // reports.
            var cardType = tables.slotDataDIC.GetValueOrDefault(row.objname)?.slotType;
            if (row.index != position)
                yield return $"index {row.index} should be {position}";
            if (row.etype == EType.Structure && cardType is not (SlotType.Turret or SlotType.Building))
                yield return $"there is no turret or building {row.objname}";
            if (row.etype == EType.EStructure && !tables.estructureDIC.ContainsKey(row.objname))
                yield return $"there is no enemy structure {row.objname}";
        }
    }
}
