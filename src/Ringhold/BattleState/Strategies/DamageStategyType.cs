namespace Ringhold;

/// <summary>
/// The rules an attacker can apply to its own hits. The factory makes a member by number, and the rules that were
/// dropped (<see cref="HeatHitBonus"/>, <see cref="MeleeResist"/>, <see cref="RangeResist"/>) keep their numbers
/// without one, so that the rest keep theirs: a table that still names one gets the factory's warning and nothing
/// else.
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
