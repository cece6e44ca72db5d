namespace Ringhold.Dev;

/// <summary>
/// Each level can be played as its mode and its challenge ask, and the campaign hands out the whole roster.
/// </summary>
internal sealed class CampaignCheck : ICheck
{
    /// <summary>
    /// The cards that no level has to unlock: the first deck, the tools, and what only layouts place.
    /// </summary>
    public static string[] GivenCards => ["Collector", "Cannon", "Hammer", "Relocate", "CenterBase", "Shrine"];

    public IEnumerable<string> Faults(CheckedContent content)
    {
        var unlocked = GivenCards.ToList();
        foreach (var level in content.Campaign)
        {
            var owner = $"level {level.levelname}";
            foreach (var card in level.recommendslots.Except(unlocked))
                yield return $"{owner}: it recommends {card}, which is not unlocked by then";
            // A challenge opens once its level has been won.
            unlocked.AddRange(level.unlockslot);
            foreach (var card in level.challengeslots.Except(unlocked))
                yield return $"{owner}: its challenge forces {card}, which is not unlocked by then";
            if (level.challengerules.Contains(ChallengeRuleName.ForcePick)
                && level.challengeslotcount < Math.Max(level.challengeslots.Length, 1))
            {
                yield return $"{owner}: its challenge has too few slots for its forced cards";
            }

            if (level.unlockslot.Length + level.unlockability.Length == 0)
                yield return $"{owner}: its first win gives nothing";
            var bases = content.LayoutOf(level).Count(row => row.objname == "CenterBase");
            if (bases != 1 && level.levelmode != LevelMode.Crush)
                yield return $"{owner}: its layout has {bases} central bases";
        }

        var (tables, levels) = (content.Tables, content.Campaign);
        string[] neverEntered =
        [
            .. tables.slotDataDIC.Keys.Except(unlocked),
            .. tables.enemyDataDIC.Keys.Except(levels.SelectMany(level => level.enemyunlock)),
            .. tables.estructureDIC.Keys.Except(levels.SelectMany(level => level.unlockestructure)),
        ];
        foreach (var name in neverEntered)
            yield return $"{name}: no level unlocks it";
    }
}
