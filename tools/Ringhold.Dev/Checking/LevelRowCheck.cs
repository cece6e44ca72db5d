/*
 * Compares each row of the level table with its position and with the dictionaries of cards,
 * enemies, structures and achievements. Faults are yielded lazily, one line of text each, so the
 * tables are read while the caller enumerates.
 */
namespace Ringhold.Dev;

/// <summary>The levels are numbered from 0 without gaps, and all that their rows name exists.</summary>
internal sealed class LevelRowCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content)
    {
        var tables = content.Tables;
        foreach (var (position, level) in tables.LevelDataExcel.dataArray.Index())
        {
            var owner = $"level {level.levelname}";
            if (level.id != position)
                yield return $"{owner}: its id should be {position}";

            // The four card lists are merged first, and Except works on sets, so a missing card
            // that stands in two of them is reported once for the level.
            string[] cards =
                [.. level.unlockslot, .. level.challengeslots, .. level.forbidslots, .. level.recommendslots];
            foreach (var card in cards.Except(tables.slotDataDIC.Keys))
                yield return $"{owner}: there is no card {card}";
            foreach (var enemy in level.enemyunlock.Except(tables.enemyDataDIC.Keys))
                yield return $"{owner}: there is no enemy {enemy}";
            foreach (var structure in level.unlockestructure.Except(tables.estructureDIC.Keys))
                yield return $"{owner}: there is no enemy structure {structure}";
            // A level named X with a challenge needs the achievement CHALLENGEX; without a
            // challenge no row is asked for.
            if (level.haschallenge && !tables.achievementDIC.ContainsKey("CHALLENGE" + level.levelname))
                yield return $"{owner}: its challenge has no achievement row";
        }
    }
}
