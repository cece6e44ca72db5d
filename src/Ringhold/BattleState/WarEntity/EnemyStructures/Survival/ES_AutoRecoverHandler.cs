/*
 * Heals at a steady beat, which each hit holds off for ForbidTime by way of HealAfter.
 */
namespace Ringhold;

/// <summary>Heals its structure while that is left alone and not poisoned.</summary>
public sealed class ES_AutoRecoverHandler : EnemyStructureHandler
{
    private const float ForbidTime = 3;

    private IntervalTimer recoverTimer;
    private float forbidTimer;

    public float recoverInterval { get; init; } = 2.5f;

    public int recoverAmount { get; init; } = 4;

    public override void OnEStructureUpdate(float dt)
    {
        // Poison merely halts the recover timer, while a hit starts the 3 seconds over.
        if (forbidTimer > 0)
            forbidTimer -= dt;
        else if (!m_EStructure.IsPoision && recoverTimer.Tick(dt, recoverInterval))
            m_EStructure.HealHP(recoverAmount, 1);
    }

    protected override void OnEnterBoard() => HealAfter(0);

    protected override void OnHit(IAttacker attacker) => HealAfter(ForbidTime);

    private void HealAfter(float seconds)
    {
        forbidTimer = seconds;
        // Filled up in advance, so that the first heal comes as soon as the wait ends, not 2.5
        // seconds later.
        recoverTimer.Elapsed = recoverInterval;
    }
}
