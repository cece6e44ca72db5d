namespace Ringhold;

/// <summary>Each further blow at the same structure is harder than the last.</summary>
public sealed class EnemyAttackIncreaseMeleeHandler : EnemyMeleeAttackHandler
{
    private Structure? lastTarget;
    private int bonusDamage;

    public required int damageIncrease { get; init; }

    /// <summary>The bonus stops growing once it has reached or passed this.</summary>
    public required int maxBonus { get; init; }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        lastTarget = null;
        bonusDamage = 0;
    }

    protected override void AttackTrigger(Structure target)
    {
        if (target != lastTarget)
            AddBonus(-bonusDamage);
        else if (bonusDamage < maxBonus)
            AddBonus(damageIncrease);
        lastTarget = target;
        base.AttackTrigger(target);
    }

    private void AddBonus(int amount)
    {
        bonusDamage += amount;
        m_Enemy.AttackDamage += amount;
    }
}
