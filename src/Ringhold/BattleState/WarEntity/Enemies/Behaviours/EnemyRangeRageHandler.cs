/*
 * Fills in the aura's interval and reach; at the default 12 seconds, a pulse's 6-second rage
 * covers half the time until the next.
 */
namespace Ringhold;

/// <summary>Whips the enemies around it into a rage.</summary>
public sealed class EnemyRangeRageHandler() : EnemyAuraHandler("Pat_RangeRage")
{
    private static readonly BuffInfo rageBuffInfo = new(BuffType.Rage, 6);

    public required float rageRange { get; init; }

    public float triggerInterval { get; init; } = 12;

    protected override float Interval => triggerInterval;

    protected override float Reach => rageRange;

    protected override void Affect(Enemy enemy) => enemy.AddBuff(rageBuffInfo);
}
