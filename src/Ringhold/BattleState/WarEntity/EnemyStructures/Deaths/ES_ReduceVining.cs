namespace Ringhold;

/// <summary>Once it is destroyed, every attack of the vines brings one vine more.</summary>
public sealed class ES_ReduceVining : EnemyStructureHandler
{
    protected override void OnKilled()
    {
        if (GameData.CurrentRules.OfType<CR_Vining>().FirstOrDefault() is { } rule)
            rule.ReduceAmount--;
    }
}
