namespace Ringhold;

/// <summary>No card that costs more than the value.</summary>
public sealed class CR_CostLimit : CatalogueRule
{
    public override int ID => (int)ChallengeRuleName.CostLimit;

    protected override bool Forbids(SlotDataExcel.SheetData card) => card.cost > KeyValue;
}
