namespace Ringhold;

/// <summary>What a card places or casts, and so which table holds its stats.</summary>
public enum SlotType
{
    Turret,
    Building,
    SpellCircle,
    SpellTarget,
    SpellLine,
    SpellFunc,
    SpellArea,
    Base,
}
