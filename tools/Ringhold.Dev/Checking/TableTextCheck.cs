/*
 * Builds the keys of the texts that the tables, enums and layouts call for, then reports those
 * that the text table lacks. KeysOf gathers them and leaves repeats in, so a missing text is
 * reported once for each mention.
 */
namespace Ringhold.Dev;

/// <summary>Everything in the tables that the player is told about has its texts.</summary>
internal sealed class TableTextCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content) =>
        KeysOf(content).Where(key => !content.Texts.Contains(key)).Select(key => $"text {key}: missing");

    private static IEnumerable<string> KeysOf(CheckedContent content)
    {
        var tables = content.Tables;
        var runes = Enum.GetValues<RuneName>();
        // Cards, enemies and enemy structures form their keys in the same way, so one list serves
        // for both their names and their descriptions.
        string[] described = [.. tables.slotDataDIC.Keys, .. tables.enemyDataDIC.Keys, .. tables.estructureDIC.Keys];
        // Runes, modes, level types and events need texts for all their enum members, used or not.
        // Rules and abilities need them only if a campaign level lists them.
        return
        [
            .. described.Select(GameMultiLang.NameKey),
            .. described.Select(GameMultiLang.DescriptionKey),
            .. tables.achievementDIC.Keys.SelectMany(name => new[] { "ACH_" + name, "ACHDES_" + name }),
            .. Keys("", runes),
            .. Keys("RUNEDES_", runes),
            .. Keys("MODE_", Enum.GetValues<LevelMode>()),
            .. Keys("ENVIRONMENT_", Enum.GetValues<LevelType>()),
            .. Keys("EVENT_", Enum.GetValues<EventType>()),
            .. Keys("CHALLENGE_", content.Campaign.SelectMany(level => level.basicrules.Concat(level.challengerules))),
            .. Keys("BONUSABILITY_", content.Campaign.SelectMany(level => level.unlockability)),
            .. from layout in content.Levels.envriontmentDIC.Values
               from row in layout.dataArray
               where row.etype == EType.EObj
               select "EOBJ_" + GameMultiLang.NameKey(row.objname),
        ];
    }

    /// <summary>
    /// The key is left to GameMultiLang.KeyOf, so that the check follows the game's own spelling.
    /// Runes pass an empty prefix for their names.
    /// </summary>
    private static IEnumerable<string> Keys<T>(string prefix, IEnumerable<T> members) where T : Enum =>
        members.Select(member => GameMultiLang.KeyOf(prefix, member));
}
