namespace Ringhold;

/// <summary>The numbers set aside for global rules.</summary>
public enum GlobalRuleName
{
    EStructureDamageBonus,
    FireAndAfraidFire,
    BreakAndTank,
    ResistFire,
}
