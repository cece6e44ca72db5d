namespace Ringhold;

/// <summary>Yields coins at a pace that the battle's collect rate speeds up.</summary>
public sealed class EObjCollectHandler : EobjHandler
{
    private const int Yield = 20;

    private SpriteRenderer collectSR = null!;
    private IntervalTimer collectTimer;

    public required float collecInterval { get; init; }

    public required Color clearColor { get; init; }

    public required Color fullColor { get; init; }

    public float LocalCollectRate { get; init; } = 1;

    public float CollectRate => LocalCollectRate + GameRes.CollectRateIntensify;

    public override void OnObjUpdate(float dt)
    {
        if (GameRes.GamePeriod == GamePeriod.Battle && collectTimer.Tick(CollectRate * dt, collecInterval))
            StartRoutine(Collecting());
    }

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        collectSR = eobj.GFX.SceneObject.Child("CollectSR").Get<SpriteRenderer>();
        collectSR.Sprite = eobj.GFX.Sprite;
    }

    private IEnumerator<Wait> Collecting()
    {
        yield return Wait.For(collectSR.Glow(clearColor, fullColor));
        BattleManager.Instance.GetCoin(Yield, m_EObj.Position);
    }
}
