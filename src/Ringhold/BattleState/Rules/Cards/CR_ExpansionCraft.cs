namespace Ringhold;

/// <summary>Razing the last enemy structure makes every card cheaper, or dearer for a negative value.</summary>
public sealed class CR_ExpansionCraft : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.ExpansionCraft;

    public override string DisplayValue => Math.Abs(Taken).Plain();

    public override string TextKey => Taken < 0 ? "CHALLENGE_EXPANSIONCRAFT_MORE" : "CHALLENGE_EXPANSIONCRAFT";

    private int Taken => (int)KeyValue;

    public override void OnEnemyStructureDie(EnemyStructure enemyStructure)
    {
        // The one that is dying is still listed.
        if (GameEntity.AllEnemyStructures().Count == 1)
            Deck.Change(card => card.CostIntensify -= Taken);
    }
}
