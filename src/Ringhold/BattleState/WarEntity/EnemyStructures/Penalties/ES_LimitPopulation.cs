namespace Ringhold;

/// <summary>Caps the player's population, for as long as it stands.</summary>
public sealed class ES_LimitPopulation : EnemyStructureHandler
{
    private bool isStanding;

    public required int limitPopulation { get; init; }

    protected override void OnEnterBoard() => SetStanding(true);

    protected override void OnLeaveBoard() => SetStanding(false);

    // The lowest cap holds, so that toppling one lifts neither another's nor the level's own.
    private void SetStanding(bool value)
    {
        isStanding = value;
        var rule = GameData.CurrentRules.Find(rule => rule.ID == (int)ChallengeRuleName.BuildCap);
        var limit = (int?)rule?.KeyValue ?? GameRes.DefaultLimitPopulation;
        foreach (var other in GameEntity.AllEnemyStructures())
        {
            if (other.SceneObject.Find<ES_LimitPopulation>() is { isStanding: true } cap)
                limit = Math.Min(limit, cap.limitPopulation);
        }

        GameRes.LimitPopulation = limit;
    }
}
