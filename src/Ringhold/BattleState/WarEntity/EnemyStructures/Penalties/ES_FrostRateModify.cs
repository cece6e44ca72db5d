namespace Ringhold;

/// <summary>Changes how much speed the frozen keep, for as long as it stands.</summary>
public sealed class ES_FrostRateModify : EnemyStructureHandler
{
    public required float modifyRate { get; init; }

    protected override void OnEnterBoard() => GameRes.FrostRate += modifyRate;

    protected override void OnLeaveBoard() => GameRes.FrostRate -= modifyRate;
}
