namespace Ringhold;

/// <summary>Razing the last enemy structure makes every card cheaper.</summary>
public sealed class CR_ExpansionCraft : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.ExpansionCraft;

    public override void OnEnemyStructureDie(EnemyStructure enemyStructure)
    {
        // The one that is dying is still listed.
        if (GameEntity.AllEnemyStructures().Count == 1)
            Deck.Change(card => card.CostIntensify -= (int)KeyValue);
    }
}
