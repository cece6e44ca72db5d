namespace Ringhold;

/// <summary>What a pad, a plinth or a prize can change. Each applies the members it knows and ignores the rest.</summary>
public enum ModifyType
{
    TurretFireRate,
    CollectRate,
    EnemyFrostTime,
    EnemyAttackSpeed,
    DamageResist,
    FireAttack,
    Range,
    MaxHealth,
    GiveFrost,
    Efficiency,
    AddTank,
    PoisionAttack,
    Damage,
    ExtraTarget,
    ExtraWater,
}
