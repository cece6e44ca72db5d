namespace Ringhold;

/// <summary>Goes for the nearest structure.</summary>
public sealed class EnemyFindCloestHandler : EnemyFindTargetHandler
{
    protected override Structure? FindTarget() => GameData.FindCloestTarget(m_Enemy.Position, StructuresInSight());
}
