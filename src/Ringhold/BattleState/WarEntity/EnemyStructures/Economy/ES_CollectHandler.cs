namespace Ringhold;

/// <summary>Earns the player coins for as long as it is left standing.</summary>
public sealed class ES_CollectHandler : EnemyStructureHandler
{
    private SpriteRenderer collectSR = null!;
    private IntervalTimer collectTimer;

    public required float collecInterval { get; init; }

    public required Color clearColor { get; init; }

    public required Color fullColor { get; init; }

    public float localCollectRate { get; init; } = 1;

    public float CollectRate => localCollectRate + GameRes.CollectRateIntensify;

    public override void OnEStructureUpdate(float dt)
    {
        if (collectTimer.Tick(CollectRate * dt, collecInterval))
            StartRoutine(Collecting());
    }

    protected override void OnEStructureAwake(EnemyStructure eStructure)
    {
        collectSR = eStructure.GFX.SceneObject.Child("CollectSR").Get<SpriteRenderer>();
        collectSR.Sprite = eStructure.GFX.Sprite;
    }

    protected override void OnEnterBoard()
    {
        collectTimer.Reset();
        collectSR.Color = clearColor;
    }

    private IEnumerator<Wait> Collecting()
    {
        yield return Wait.For(collectSR.Glow(clearColor, fullColor));
        BattleManager.Instance.GetCoin(Spoils.CoinsPerCrystal, Position);
    }
}
