/*
 * Supplies the aura's interval, reach and effect; each pulse heals through HealHP at rate 1, which
 * passes over dead or poisoned enemies.
 */
namespace Ringhold;

/// <summary>Heals the enemies around it.</summary>
public sealed class EnemyHealHandler() : EnemyAuraHandler("Pat_WitchHeal")
{
    public required float coolDown { get; init; }

    public required int healAmount { get; init; }

    public required float healRange { get; init; }

    protected override float Interval => coolDown;

    protected override float Reach => healRange;

    protected override void Affect(Enemy enemy) => enemy.HealHP(healAmount, 1);
}
