namespace Ringhold;

/// <summary>What a pad, a plinth or a prize can change. Each ignores the members it does not know.</summary>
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
