namespace Ringhold;

/// <summary>Marks the enemy structures that must fall for an attack battle to be won.</summary>
public sealed class ES_AttackTarget : EnemyStructureHandler;
