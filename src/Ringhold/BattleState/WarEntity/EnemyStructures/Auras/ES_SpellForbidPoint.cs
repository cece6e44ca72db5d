namespace Ringhold;

/// <summary>Keeps spells from being aimed within its structure's range.</summary>
public sealed class ES_SpellForbidPoint : EnemyStructureHandler
{
    protected override void OnEnterBoard() => GameEntity.SpellForbidPoints.Add(m_EStructure);

    protected override void OnLeaveBoard() => GameEntity.SpellForbidPoints.Remove(m_EStructure);
}
