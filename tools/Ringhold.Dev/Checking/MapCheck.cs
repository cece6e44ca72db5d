/*
 * Replays the campaign in its listed order and keeps what a player would have by then: the levels
 * passed, the islands revealed and the medals won. Each level is tested against that state before
 * its own share is added, so the order of the loop's steps matters.
 */
namespace Ringhold.Dev;

/// <summary>
/// Every level is on the map, can be reached by playing the levels listed before it, and has rewards that fit the
/// bonus panel.
/// </summary>
internal sealed class MapCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content)
    {
        var map = content.Tables.MapExcel;
        foreach (var name in map.dataArray.SelectMany(node => node.nextlevels).Where(name => !map.Contains(name)))
            yield return $"map: a path leads to {name}, which has no node";

        HashSet<string> earlier = [];
        HashSet<int> revealed = [];
        var medals = 0;
        foreach (var level in content.Campaign)
        {
            var (name, owner) = (level.levelname, $"level {level.levelname}");
            // The one added is the medal: three cards and one ability make five rewards.
            var rewards = level.unlockslot.Length + level.unlockability.Length + 1;
            if (rewards > UIBonus.Places)
                yield return $"{owner}: with its medal it has {rewards} rewards, for {UIBonus.Places} places";

            if (!map.Contains(name))
            {
                yield return $"{owner}: it has no node on the map";
                // Skipping the rest also keeps the level out of the earlier ones and its medals
                // out of the sum, so levels that depend on it can be reported too.
                continue;
            }

            var node = map.GetValue(name)!;
            var waysIn = map.dataArray.Where(other => other.nextlevels.Contains(name)).ToList();
            // The node in the map's first row is the start, and no path may lead to it.
            var expectedWays = node == map.dataArray[0] ? 0 : 1;
            if (waysIn.Count != expectedWays || !waysIn.TrueForAll(way => earlier.Contains(way.levelname)))
                yield return $"{owner}: one path must lead to it, from an earlier level (none to the first)";
            if (node.starneed > medals)
                yield return $"{owner}: it needs {node.starneed} medals, and the levels before it give {medals}";
            if (revealed.Add(node.island) && !node.revealisland)
                yield return $"{owner}: it is the first on its island, and leaves it under smoke";

            earlier.Add(name);
            // After one plain level and one with a challenge the sum is 3, the highest starneed
            // that the third level may have.
            medals += level.haschallenge ? 2 : 1;
        }
    }
}
