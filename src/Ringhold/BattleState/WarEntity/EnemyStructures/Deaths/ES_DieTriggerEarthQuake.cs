namespace Ringhold;

/// <summary>Makes the ground shake for a while when it is destroyed.</summary>
public sealed class ES_DieTriggerEarthQuake : EnemyStructureHandler
{
    public required float duration { get; init; }

    protected override void OnKilled() => BattleManager.Instance.StartRoutine(Quaking());

    private IEnumerator<Wait> Quaking()
    {
        var camShake = QuakeShake.Start();
        EnvrionmentCreator.Instance.PlayEarthQuake(true);
        yield return Wait.Seconds(duration);
        EnvrionmentCreator.Instance.PlayEarthQuake(false);
        camShake.Kill();
    }
}
