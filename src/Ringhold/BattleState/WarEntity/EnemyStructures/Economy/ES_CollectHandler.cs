/*
 * Runs a timer at the pace of CollectRate and starts the glow's collecting routine each time it
 * comes round. The glow is built once on waking, and both timer and glow are cleared on each entry
 * to the board.
 */
namespace Ringhold;

/// <summary>Earns the player coins for as long as it is left standing.</summary>
public sealed class ES_CollectHandler : EnemyStructureHandler
{
    private CollectGlow glow = null!;
    private IntervalTimer collectTimer;

    public required float collecInterval { get; init; }

    public required Color clearColor { get; init; }

    public required Color fullColor { get; init; }

    public float localCollectRate { get; init; } = 1;

    public float CollectRate => localCollectRate + GameRes.CollectRateIntensify;

    public override void OnEStructureUpdate(float dt)
    {
        // The rate stretches time rather than the yield: at a rate of 1.5, an interval of 6 is
        // over in 4 seconds.
        if (collectTimer.Tick(CollectRate * dt, collecInterval))
            StartRoutine(glow.Collecting());
    }

    protected override void OnEStructureAwake(EnemyStructure eStructure)
    {
        glow = new CollectGlow(eStructure, eStructure.GFX, clearColor, fullColor);
        glow.CoverPicture();
    }

    protected override void OnEnterBoard()
    {
        collectTimer.Reset();
        glow.Clear();
    }
}
