/*
 * Tells what dealt an attack; DamageEnemy, for one, strikes as Spell.
 */
namespace Ringhold;

public enum AttackSource
{
    Turret,
    Spell,
    Enemy,
    Buff,
    EnemyStructure,
}
