namespace Ringhold;

/// <summary>No enemy can be frozen.</summary>
public sealed class CR_AntiFrost : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.OrcAntiFrost;

    public override void OnEnemySpawn(Enemy enemy) => enemy.IsAntiFrost = true;
}
