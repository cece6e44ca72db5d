/*
 * Goes by the Spell tag; CatalogueRule marks matching cards forbidden when the rule is added.
 */
namespace Ringhold;

/// <summary>No spells.</summary>
public sealed class CR_SpellForbid : CatalogueRule
{
    public override int ID => (int)ChallengeRuleName.SpellForbid;

    protected override bool Forbids(SlotDataExcel.SheetData card) => card.slottag.Contains(SlotTag.Spell);
}
