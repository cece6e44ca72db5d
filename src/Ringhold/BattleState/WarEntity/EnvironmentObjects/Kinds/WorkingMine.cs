namespace Ringhold;

/// <summary>Earns coins on its own, even before the battle has begun.</summary>
public sealed class WorkingMine : EnvrionmentObject
{
    private const int Yield = 20;

    private SpriteRenderer collectSR = null!;
    private IntervalTimer collectTimer;
    private FrameLoop working;

    public required Sprite[] miningSprites { get; init; }

    public required float collecInterval { get; init; }

    public required Color clearColor { get; init; }

    public required Color fullColor { get; init; }

    protected override void Awake()
    {
        base.Awake();
        collectSR = GFX.SceneObject.Child("CollectSR").Get<SpriteRenderer>();
    }

    protected override void BasicUpdate(float dt)
    {
        base.BasicUpdate(dt);
        if (GameRes.GamePeriod == GamePeriod.Battle && collectTimer.Tick(dt, collecInterval))
            StartRoutine(Collecting());
        working.Tick(dt, 0.1f, miningSprites, GFX);
    }

    private IEnumerator<Wait> Collecting()
    {
        yield return Wait.For(collectSR.Glow(clearColor, fullColor));
        BattleManager.Instance.GetCoin(Yield, Position);
    }
}
