/*
 * Renews a short frost on each Pulse for the ground enemies within frostRange, which is its own
 * value and not the structure's Range.
 */
namespace Ringhold;

/// <summary>Keeps the ground enemies near it frozen.</summary>
public sealed class ES_FrostAdjacentHandler : PulsingHandler
{
    /// <summary>
    /// Longer than the default 0.5 between pulses, so the frost has no gaps.
    /// </summary>
    private static readonly BuffInfo frostBuff = new(BuffType.Frost, 0.6f);

    public required float frostRange { get; init; }

    public float triggerInterval { get; init; } = 0.5f;

    protected override float Period => triggerInterval;

    protected override void Pulse()
    {
        foreach (var enemy in GameData.FindEnemyInRange(Position, frostRange))
            enemy.AddBuff(frostBuff);
    }
}
