namespace Ringhold;

/// <summary>The stats of spells that sweep a line.</summary>
public sealed class SpellLineExcel(IEnumerable<CsvRow> rows) : StrikeSpellExcel(rows);
