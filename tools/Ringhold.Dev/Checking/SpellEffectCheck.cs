/*
 * Looks up the effectid of each row in five spell tables in the GameData factory that belongs to
 * that table. A new kind of spell table needs its own line in Faults, since nothing here finds
 * tables by itself.
 */
namespace Ringhold.Dev;

/// <summary>Every spell row's number picks an effect, or its card would take the crystals and do nothing.</summary>
internal sealed class SpellEffectCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content)
    {
        var tables = content.Tables;
        return
        [
            .. Unknown(tables.SpellAreaExcel, row => row.effectid, GameData.AreaEffectFactory),
            .. Unknown(tables.SpellCircleExcel, row => row.effectid, GameData.SpellCircleFactory),
            .. Unknown(tables.SpellLineExcel, row => row.effectid, GameData.SpellLineFactory),
            .. Unknown(tables.SpellTargetExcel, row => row.effectid, GameData.SpellTargetFactory),
            .. Unknown(tables.SpellFuncExcel, row => row.effectid, GameData.SpellFuncFactory),
        ];
    }

    /// <summary>
    /// The table and the factory fix both type parameters, and their type names are all that the
    /// message has to show where a number came from. Numbers are not made distinct, so two rows
    /// with the same unknown number give two lines.
    /// </summary>
    private static IEnumerable<string> Unknown<TRow, TEffect>(
        ExcelTable<int, TRow> table, Func<TRow, int> numberOf, TypeFactory<TEffect> effects)
        where TRow : class
        where TEffect : BasicType =>
        from number in table.dataArray.Select(numberOf)
        where !effects.Contains(number)
        select $"{table.GetType().Name}: no {typeof(TEffect).Name} has the number {number}";
}
