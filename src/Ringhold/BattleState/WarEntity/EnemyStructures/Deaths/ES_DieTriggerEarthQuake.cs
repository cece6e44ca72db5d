namespace Ringhold;

/// <summary>Makes the ground shake for a while when it is destroyed.</summary>
public sealed class ES_DieTriggerEarthQuake : EnemyStructureHandler
{
    private Tween? camShake;

    public required float duration { get; init; }

    public override void OnBehaviorStop()
    {
        base.OnBehaviorStop();
        camShake?.Kill();
    }

    protected override void OnKilled() => BattleManager.Instance.StartRoutine(Quaking());

    private IEnumerator<Wait> Quaking()
    {
        // Its own, since the object may be destroyed again, and shake anew, before this quake is over.
        var shake = camShake = QuakeShake.Start();
        EnvrionmentCreator.Instance.PlayEarthQuake(true);
        yield return Wait.Seconds(duration);
        EnvrionmentCreator.Instance.PlayEarthQuake(false);
        shake.Kill();
    }
}
