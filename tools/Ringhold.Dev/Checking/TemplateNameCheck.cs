/*
 * Collects pairs of folder and name from the tables, the layouts and the code's strings, and
 * subtracts the templates that exist. Both sides are turned into paths of the form folder/name
 * first, so a template of the right name in the wrong folder still counts as missing.
 */
namespace Ringhold.Dev;

/// <summary>Every template that a table, a layout or another template names exists.</summary>
internal sealed class TemplateNameCheck : ICheck
{
    /// <summary>
    /// An empty name means that the row wants no template, and would otherwise become a path with
    /// nothing after the slash. The trailing slash is trimmed from the wanted folder so that both
    /// sides compare as equal text. Except also drops repeats: a missing bullet shared by five rows
    /// is reported once.
    /// </summary>
    public IEnumerable<string> Faults(CheckedContent content) =>
        Wanted(content)
            .Where(wanted => wanted.Name != "")
            .Select(wanted => $"{wanted.Folder.TrimEnd('/')}/{wanted.Name}")
            .Except(content.Templates.Select(entry => $"{entry.Folder}/{entry.Template.Name}"))
            .Select(path => $"{path}: there is no such template");

    private static IEnumerable<(string Folder, string Name)> Wanted(CheckedContent content)
    {
        var tables = content.Tables;
        // A card's type decides the folder in which its template must lie, so the cards are asked
        // for by type.
        IEnumerable<string> Cards(SlotType type) =>
            tables.SlotDataExcel.dataArray.Where(card => card.slotType == type).Select(card => card.name);

        // Each source is tied to the folder its names are looked up in; a new column that names a
        // template needs a line here to be checked. Strings in the code count as battle effects
        // when they start with Pat_, and those inside templates are included, which is how one
        // template's mention of another is found.
        return
        [
            .. In(ResourcePaths.Turret, Cards(SlotType.Turret)),
            .. In(ResourcePaths.Building, Cards(SlotType.Building)),
            .. In(ResourcePaths.Effect, Cards(SlotType.Base)),
            .. In(ResourcePaths.Enemy, tables.enemyDataDIC.Keys),
            .. In(ResourcePaths.EnemyStructure, tables.estructureDIC.Keys),
            .. In(ResourcePaths.Bullet, tables.TurretExcel.dataArray.Select(row => row.bulletname)),
            .. In(ResourcePaths.Bullet, tables.EnemyExcel.dataArray.Select(row => row.bulletName)),
            .. In(ResourcePaths.Bullet, tables.SpellCircleExcel.dataArray.Select(row => row.effectprefab)),
            .. In(ResourcePaths.Bullet, tables.SpellLineExcel.dataArray.Select(row => row.effectprefab)),
            .. In(ResourcePaths.Area, tables.SpellAreaExcel.dataArray.Select(row => row.effectprefab)),
            .. In(ResourcePaths.BattleEffect, tables.SpellTargetExcel.dataArray.Select(row => row.effectprefab)),
            .. from layout in content.Levels.envriontmentDIC.Values
               from row in layout.dataArray
               where row.etype == EType.EObj
               select (ResourcePaths.EObj, row.objname),
            .. from literal in content.Literals
               where literal.Value.StartsWith("Pat_", StringComparison.Ordinal)
               select (ResourcePaths.BattleEffect, literal.Value),
        ];
    }

    private static IEnumerable<(string, string)> In(string folder, IEnumerable<string> names) =>
        names.Select(name => (folder, name));
}
