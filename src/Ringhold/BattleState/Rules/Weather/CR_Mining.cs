namespace Ringhold;

/// <summary>Income must come from the mines: the collector is barred.</summary>
public sealed class CR_Mining : CatalogueRule
{
    public override int ID => (int)ChallengeRuleName.Mining;

    protected override bool Forbids(SlotDataExcel.SheetData card) => card.name == "Collector";
}
