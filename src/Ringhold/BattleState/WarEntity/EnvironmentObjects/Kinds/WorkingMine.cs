/*
 * Starts its glow's collecting routine at a fixed interval and loops its mining frames, with no
 * check of period or occupancy. The battle's collect rate does not speed it up here.
 */
namespace Ringhold;

/// <summary>Earns coins on its own, even before the battle has begun.</summary>
public sealed class WorkingMine : EnvrionmentObject
{
    private CollectGlow glow = null!;
    private IntervalTimer collectTimer;
    private FrameLoop working;

    public required Sprite[] miningSprites { get; init; }

    public required float collecInterval { get; init; }

    public required Color clearColor { get; init; }

    public required Color fullColor { get; init; }

    protected override void Awake()
    {
        base.Awake();
        glow = new CollectGlow(this, GFX, clearColor, fullColor);
    }

    protected override void BasicUpdate(float dt)
    {
        // The base call is what updates the attached handlers, through EObjUpdate; without it they
        // would stand still.
        base.BasicUpdate(dt);
        if (collectTimer.Tick(dt, collecInterval))
            StartRoutine(glow.Collecting());
        working.Tick(dt, 0.1f, miningSprites, GFX);
    }
}
