namespace Ringhold;

/// <summary>Every structure card has the value as its base health.</summary>
public sealed class CR_StructureHPWeaken : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.StructureHPWeaken;

    public override void OnBattleStart()
    {
        Deck.Change(
            card => card.SlotTags.Contains(SlotTag.Building) || card.SlotTags.Contains(SlotTag.Turret),
            card => card.HP = (int)KeyValue);
    }
}
