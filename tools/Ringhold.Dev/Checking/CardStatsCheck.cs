/*
 * Looks up each card's effectid in the table that its slotType selects, and reports the card when
 * no suitable row is found there.
 */
namespace Ringhold.Dev;

/// <summary>Every card has a row of stats in the table of its kind, and a structure's row is its own.</summary>
internal sealed class CardStatsCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content) =>
        from card in content.Tables.SlotDataExcel.dataArray
        where !HasStats(card, content.Tables)
        select $"card {card.name}: row {card.effectid} of the {card.slotType} table is missing or another card's";

    /// <summary>
    /// Turrets, buildings and SpellFunc cards must also match the row's name, so an effectid
    /// leading to another card's row fails, as does a missing row, whose name is null. The other
    /// listed kinds need only the id to exist. A slotType not listed here fails too.
    /// </summary>
    private static bool HasStats(SlotDataExcel.SheetData card, ExcelFactory tables) => card.slotType switch
    {
        SlotType.Turret => tables.TurretExcel.GetValue(card.effectid)?.name == card.name,
        SlotType.Building => tables.BuildingExcel.GetValue(card.effectid)?.name == card.name,
        SlotType.SpellFunc => tables.SpellFuncExcel.GetValue(card.effectid)?.name == card.name,
        SlotType.SpellCircle => tables.SpellCircleExcel.Contains(card.effectid),
        SlotType.SpellTarget => tables.SpellTargetExcel.Contains(card.effectid),
        SlotType.SpellLine => tables.SpellLineExcel.Contains(card.effectid),
        SlotType.SpellArea => tables.SpellAreaExcel.Contains(card.effectid),
        SlotType.Base => tables.BaseExcel.Contains(card.effectid),
        _ => false,
    };
}
