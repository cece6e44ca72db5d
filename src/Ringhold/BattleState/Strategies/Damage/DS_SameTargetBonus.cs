namespace Ringhold;

/// <summary>Each hit in a row on one target hurts more, up to a cap. Enemy structures get half of it.</summary>
public sealed class DS_SameTargetBonus : DamageStrategy
{
    private const int BonusPerStack = 4;
    private const int MaxBonus = 24;

    private IDamageable? lastTarget;
    private int bonusDamage;

    public override int ID => (int)DamageStategyType.SameTargetBonus;

    public override void OnDamage(ref int basicdamage, ref float damageModify, IAttacker attacker, IDamageable target)
    {
        bonusDamage = target == lastTarget ? Math.Min(bonusDamage + BonusPerStack, MaxBonus) : 0;
        lastTarget = target;
        basicdamage += Maths.RoundToInt(bonusDamage * (target is EnemyStructure ? 0.5f : 1));
    }
}
