namespace Ringhold;

/// <summary>When one enemy structure falls, all the others are made whole.</summary>
public sealed class CR_RootSymbiosis : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.RootSymbiosis;

    public override void OnEnemyStructureDie(EnemyStructure enemyStructure)
    {
        foreach (var survivor in GameEntity.AllEnemyStructures())
        {
            if (!survivor.IsDie)
                survivor.CurrentHealth = survivor.MaxHealth;
        }
    }
}
