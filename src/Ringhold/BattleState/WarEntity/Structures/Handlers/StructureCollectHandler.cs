/*
 * Fills a timer only during battle, while neither stunned nor barred by ForbidCollect, and starts
 * Collecting each time it is full. Collecting waits for the glow routine and then pays the coins
 * at the picture's position. Each spawn resets the timer, ForbidCollect and Haste, so values set
 * on them do not outlast a life.
 */
namespace Ringhold;

/// <summary>Earns coins at a steady pace, each time at the height of a glow.</summary>
public sealed class StructureCollectHandler : StructureHandler
{
    private SpriteRenderer collectSR = null!;
    private IntervalTimer timer;

    /// <summary>The head start towards its first coins.</summary>
    public float startCollectTime { get; init; }

    public required float collectInterval { get; init; }

    public required int getCoinAmount { get; init; }

    public Color clearColor { get; init; } = Color.White.WithAlpha(0);

    public Color fullColor { get; init; } = Color.White;

    public bool ForbidCollect { get; set; }

    /// <summary>The share by which it works faster than usual.</summary>
    public float Haste { get; set; }

    public float TimeCounter { get => timer.Elapsed; set => timer.Elapsed = value; }

    public override void OnStructureUpdate(float dt)
    {
        if (GameRes.GamePeriod != GamePeriod.Battle || ForbidCollect || m_Structure.IsStun)
            return;
        // Haste stretches the time counted, not the interval: at 0.5, an interval of 6 seconds is
        // full after 4.
        if (timer.Tick((1 + Haste) * dt, collectInterval))
            SeeThrough(Collecting);
    }

    protected override void OnStructureAwake(Structure structure)
    {
        collectSR = structure.GFX.SceneObject.Child("CollectSR").Get<SpriteRenderer>();
        structure.OnSpawnAction += () =>
        {
            // The timer starts partly filled: with a head start of 4 and an interval of 10, the
            // first glow comes after 6 seconds at normal pace.
            TimeCounter = startCollectTime;
            ForbidCollect = false;
            Haste = 0;
        };
        structure.OnBoardChange += _ => collectSR.Color = clearColor;
    }

    private IEnumerator<Wait> Collecting()
    {
        // Long intervals use the usual glow time. Short ones cap it half a second below the
        // interval, so an interval of 1 allows a glow time of at most 0.5.
        var glowTime = Math.Min(collectInterval - 0.5f, SpriteRoutines.GlowTime);
        yield return Wait.For(collectSR.Glow(clearColor, fullColor, glowTime));
        BattleManager.Instance.GetCoin(getCoinAmount, m_Structure.GFX.SceneObject.Position);
    }
}
