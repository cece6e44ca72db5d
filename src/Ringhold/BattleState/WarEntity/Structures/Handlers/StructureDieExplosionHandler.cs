/*
 * Counts down after each spawn, and when the time is up marks the structure ready, doubles the
 * range on its card and swaps its sprite. Its death then reads that flag to pick the damage. The
 * subscriptions are made once for the pooled object, so the spawn callback has to reset timer and
 * flag for each life.
 */
namespace Ringhold;

/// <summary>Explodes when destroyed: harder and twice as far once it has had time to prime.</summary>
public sealed class StructureDieExplosionHandler : StructureBlastHandler
{
    private IntervalTimer prepareTimer;
    private bool isReady;

    public required string explosionName { get; init; }

    public required Sprite prepareSprite { get; init; }

    public required Sprite readySprite { get; init; }

    public required int damage { get; init; }

    public required int readyDamage { get; init; }

    public override void OnStructureUpdate(float dt)
    {
        // Once ready, the timer is no longer ticked, so the doubling below happens once a life and
        // cannot pile up.
        if (isReady || !prepareTimer.Tick(dt, prepareTime))
            return;
        isReady = true;
        m_Structure.FinalSlotData.Range *= 2;
        m_Structure.Root.TweenScale(1.1f, 0.1f).Looped(LoopKind.BackAndForth, 2);
        m_Structure.GFX.Sprite = readySprite;
    }

    protected override void OnStructureAwake(Structure structure)
    {
        structure.OnSpawnAction += () =>
        {
            structure.GFX.Sprite = prepareSprite;
            prepareTimer.Reset();
            isReady = false;
        };
        structure.OnDieAction += () =>
            Blast(explosionName).DamageAll(structure.Position, isReady ? readyDamage : damage, structure);
    }
}
