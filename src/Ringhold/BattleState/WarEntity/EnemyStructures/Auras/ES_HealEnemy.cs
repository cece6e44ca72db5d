/*
 * On each Pulse it searches the structure's Range as it is at that moment, so a range that grows
 * in battle also widens the healing.
 */
namespace Ringhold;

/// <summary>Keeps healing the ground enemies in its range.</summary>
public sealed class ES_HealEnemy : PulsingHandler
{
    public required float interval { get; init; }

    public required int healAmount { get; init; }

    protected override float Period => interval;

    protected override void Pulse()
    {
        foreach (var enemy in GameData.FindEnemyInRange(Position, m_EStructure.Range))
            enemy.HealHP(healAmount, 1);
    }
}
