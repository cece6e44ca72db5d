/*
 * Runs a timer on time scaled by the collect rate, and starts the glow's collecting routine when
 * it comes due. The routine runs on this handler, so OnBehaviorStop ends it.
 */
namespace Ringhold;

/// <summary>Yields coins in every period, at a pace that the battle's collect rate speeds up.</summary>
public sealed class EObjCollectHandler : EobjHandler
{
    private CollectGlow glow = null!;
    private IntervalTimer collectTimer;

    public required float collecInterval { get; init; }

    public required Color clearColor { get; init; }

    public required Color fullColor { get; init; }

    public float LocalCollectRate { get; init; } = 1;

    public float CollectRate => LocalCollectRate + GameRes.CollectRateIntensify;

    public override void OnObjUpdate(float dt)
    {
        // Time is scaled, not the interval: at a rate of 1.5, an interval of 3 passes in 2
        // seconds.
        if (collectTimer.Tick(CollectRate * dt, collecInterval))
            StartRoutine(glow.Collecting());
    }

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        glow = new CollectGlow(eobj, eobj.GFX, clearColor, fullColor);
        glow.CoverPicture();
    }
}
