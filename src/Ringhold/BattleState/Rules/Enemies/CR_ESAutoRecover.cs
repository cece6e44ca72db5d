namespace Ringhold;

/// <summary>The enemy structures that stand at the start mend themselves.</summary>
public sealed class CR_ESAutoRecover : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.ESAutoRecover;

    public override void OnBattleStart()
    {
        foreach (var structure in GameEntity.EnemyStructureCollection)
            structure.AddHandler(structure.SceneObject.Add(new ES_AutoRecoverHandler()));
    }
}
