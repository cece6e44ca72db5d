namespace Ringhold;

/// <summary>The kinds of reward.</summary>
public enum BonusType
{
    Blueprint,
    Rune,
    Ability,
    Medal,
}
