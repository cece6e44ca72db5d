namespace Ringhold;

/// <summary>The rules a target can apply to the hits it takes.</summary>
public enum HitStategyType
{
    GivePoision,
    GiveFrost,
    GiveIgnite,
    DamageBonus,
    FireBonus,
    FrostBonus,
    EnemyFireBonusWhenFrost,
    EnemyNormalBonusWhenIgnite,
    MeleeDefense,
    RangeDefense,
    EnemyRangeDefence,
    WeaknessStrike,
    StructureColdDamage,
    CounterFire,
    FrostDamageBonus,
    FireGiveIgnite,
    FrontDefense,
    PushBack,
    SpellDamageBonus,
    CactusCounter,
}
