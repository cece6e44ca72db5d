namespace Ringhold;

/// <summary>The traits by which buffs, rules and tips pick enemies.</summary>
public enum EnemyTag
{
    Melee,
    Ranged,
    Flying,
    Armour,
    Beast,
    Rage,
    Heal,
    Break,
    Cold,
}
