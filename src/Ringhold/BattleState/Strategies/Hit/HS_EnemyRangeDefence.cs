namespace Ringhold;

/// <summary>Takes less from the player's ranged structures.</summary>
public sealed class HS_EnemyRangeDefence : DefenceStrategy
{
    public override int ID => (int)HitStategyType.EnemyRangeDefence;

    protected override bool Guards(IAttacker attacker) =>
        attacker is Structure structure && structure.FinalSlotData.SlotTags.Contains(SlotTag.Ranged);
}
