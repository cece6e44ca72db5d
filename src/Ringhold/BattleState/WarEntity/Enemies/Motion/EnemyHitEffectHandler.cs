/*
 * Starts a blink from the hit hook and hides the overlay at spawn and death.
 */
namespace Ringhold;

/// <summary>Lights up an overlay whenever the enemy is hurt.</summary>
public sealed class EnemyHitEffectHandler : EnemyHandler
{
    private SpriteRenderer hitSR = null!;

    public override void OnHandlerHit(int amount) => StartRoutine(hitSR.Blink());

    protected override void OnHandlerAwake(Enemy enemy) => hitSR = enemy.GFX.Child("HitSR").Get<SpriteRenderer>();

    protected override void OnSpawn() => hitSR.SceneObject.Active = false;

    /// <summary>
    /// The hit hook runs before health is taken, so a killing blow has already started a blink.
    /// </summary>
    protected override void OnDie() => hitSR.SceneObject.Active = false;
}
