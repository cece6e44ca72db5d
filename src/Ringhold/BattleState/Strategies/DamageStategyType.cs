namespace Ringhold;

/// <summary>
/// The rules an attacker can apply to its own hits. The tables name them by number, so a rule that was dropped
/// (<see cref="HeatHitBonus"/>, <see cref="MeleeResist"/>, <see cref="RangeResist"/>) keeps its place without a member:
/// a table that still names one gets the factory's warning and nothing else.
/// </summary>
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
