namespace Ringhold;

/// <summary>The battle is won by razing every marked enemy structure. With none marked, this wins nothing.</summary>
public sealed class CR_AttackBattle : ChallengeRule
{
    private List<EnemyStructure> targetEnemyStructures = [];

    public override int ID => (int)ChallengeRuleName.AttackBattle;

    public override void OnRuleAdd()
    {
        targetEnemyStructures = [.. GameEntity.EnemyStructureCollection.Behaviors
            .Where(structure => structure.SceneObject.Find<ES_AttackTarget>() is not null)];
    }

    public override void OnRuleUpdate(float dt)
    {
        // Struck off as they fall, since a pooled object may come back to life as another structure.
        if (targetEnemyStructures.RemoveAll(static target => target.IsDie) == 0 || targetEnemyStructures.Count > 0)
            return;
        foreach (var enemy in GameEntity.EnemyCollection)
            enemy.IsDie = true;
        BattleManager.Instance.Win();
    }
}
