namespace Ringhold;

/// <summary>The stats of spells that strike a circle.</summary>
public sealed class SpellCircleExcel(IEnumerable<CsvRow> rows) : StrikeSpellExcel(rows);
