namespace Ringhold;

/// <summary>The rules an attacker can apply to its own hits.</summary>
public enum DamageStategyType
{
    TurretCounterFrost,
    EnemyBreakUnTank,
    HeatHitBonus,
    PoisionBonus,
    DamageHeal,
    MeleeResist,
    RangeResist,
    DamageBonus,
    EnemyFrostBonus,
    EnemyIgniteBonus,
    EnemyPoisionBonus,
    EnemyStunBonus,
    GiveEnemyPoision,
    SameTargetBonus,
}
