namespace Ringhold;

/// <summary>Raises the battle's collect rate when it is destroyed.</summary>
public sealed class ES_IncreaseCollectRate : EnemyStructureHandler
{
    public required float collectRateIncrease { get; init; }

    protected override void OnKilled() => GameRes.CollectRateIntensify += collectRateIncrease;
}
