namespace Ringhold;

/// <summary>Forbids a kind of card, which also takes it out of a deck that the last battle left it in.</summary>
public abstract class CatalogueRule : ChallengeRule
{
    public override void OnRuleAdd()
    {
        foreach (var item in BluePrintHandler.AllSlots)
        {
            if (Forbids(item.slotData))
                item.IsForbid = true;
        }
    }

    protected abstract bool Forbids(SlotDataExcel.SheetData card);
}
