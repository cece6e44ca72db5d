namespace Ringhold;

/// <summary>Harder on structures that were not built to take blows.</summary>
public sealed class DS_BreakUnTank : RateBonusStrategy
{
    public override int ID => (int)DamageStategyType.EnemyBreakUnTank;

    protected override bool Applies(IDamageable target) =>
        target is Structure structure && !structure.FinalSlotData.SlotTags.Contains(SlotTag.Tank);
}
