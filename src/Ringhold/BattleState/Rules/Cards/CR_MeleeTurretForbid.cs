/*
 * Goes by the Melee tag alone; CatalogueRule marks matching cards forbidden when the rule is
 * added.
 */
namespace Ringhold;

/// <summary>No melee cards.</summary>
public sealed class CR_MeleeTurretForbid : CatalogueRule
{
    public override int ID => (int)ChallengeRuleName.MeleeTurretForbid;

    protected override bool Forbids(SlotDataExcel.SheetData card) => card.slottag.Contains(SlotTag.Melee);
}
