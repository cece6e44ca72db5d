namespace Ringhold;

/// <summary>Every enemy hits harder on structures that are not tanks. Those that already do gain nothing.</summary>
public sealed class CR_OrcBreak : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.OrcBreak;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnEnemySpawn(Enemy enemy)
    {
        if (!enemy.HasTag(EnemyTag.Break))
            enemy.DamageStrategies.Add(DamageStategyType.EnemyBreakUnTank, KeyValue);
    }
}
