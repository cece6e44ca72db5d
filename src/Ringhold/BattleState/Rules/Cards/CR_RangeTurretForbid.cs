/*
 * Goes by the Ranged tag alone; CatalogueRule marks matching cards forbidden when the rule is
 * added.
 */
namespace Ringhold;

/// <summary>No ranged cards.</summary>
public sealed class CR_RangeTurretForbid : CatalogueRule
{
    public override int ID => (int)ChallengeRuleName.RangeTurretForbid;

    protected override bool Forbids(SlotDataExcel.SheetData card) => card.slottag.Contains(SlotTag.Ranged);
}
