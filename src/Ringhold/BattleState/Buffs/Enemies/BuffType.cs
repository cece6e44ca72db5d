namespace Ringhold;

public enum BuffType
{
    Frost,
    Stun,
    Rage,
    Poision,
    Catch,
    Blind,
    Ignite,

    /// <summary>No buff answers to this number.</summary>
    Protect,
    DamageResist,
    Break,
    Swim,
    PushBack,
    Speed,
    Range,
}
