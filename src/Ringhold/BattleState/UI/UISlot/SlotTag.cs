namespace Ringhold;

/// <summary>The traits by which rules, runes and tips pick cards.</summary>
public enum SlotTag
{
    Spell,
    Building,
    Fire,
    Frost,
    Toxic,
    Antiair,
    Stun,
    Melee,
    Ranged,
    Area,
    Line,
    Last,
    Tank,
    Turret,
    Base,
    Blind,
    Recover,
}
