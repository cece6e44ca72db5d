/*
 * Gathers the names of cards, enemies, structures, runes, events, rules and abilities, and passes
 * each group to Missing with the lookup that should find its icon.
 */
namespace Ringhold.Dev;

/// <summary>Everything in the tables that the interface lists has an icon.</summary>
internal sealed class IconCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content)
    {
        var tables = content.Tables;
        // Asking for the icons first registers the templates and initialises the game data, so
        // this needs a started engine.
        var icons = content.Icons;
        // A rule used by several levels repeats here, and its fault with it; CheckCommand drops
        // the duplicates.
        var rules = content.Campaign.SelectMany(level => level.basicrules.Concat(level.challengerules));
        var abilities = content.Campaign.SelectMany(level => level.unlockability);
        return
        [
            .. Missing("card", tables.slotDataDIC.Keys, icons.GetSlotIcon),
            .. Missing("enemy", tables.enemyDataDIC.Keys, icons.GetEnemyIcon),
            .. Missing("enemy structure", tables.estructureDIC.Keys, icons.GetEStructureIcon),
            .. Missing("rune", Enum.GetNames<RuneName>(), icons.GetRuneIcon),
            .. Missing("event", Enum.GetValues<EventType>(), icons.GetEventIcon),
            .. Missing("rule", rules, rule => icons.GetRuleIcon(rule.ToString())),
            .. Missing("ability", abilities, ability => icons.GetOtherIcon(ability.ToString())),
        ];
    }

    /// <summary>
    /// The lookup signals a missing icon by returning null.
    /// </summary>
    private static IEnumerable<string> Missing<T>(string kind, IEnumerable<T> names, Func<T, Sprite?> iconOf) =>
        names.Where(name => iconOf(name) is null).Select(name => $"{kind} {name}: there is no icon");
}
