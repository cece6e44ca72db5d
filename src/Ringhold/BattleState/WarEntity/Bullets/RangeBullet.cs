namespace Ringhold;

/// <summary>A strike on an area, part of its turret: each time it is armed, it strikes once.</summary>
public class RangeBullet : Bullet
{
    private bool canTrigger;
    private Vector2 triggerPos;
    private float triggerRange;

    public void SetRangeBullet(IAttacker shooter, int bulletDamage, Vector2 tPos, float tRange, float damageRate = 1)
    {
        canTrigger = true;
        Shooter = shooter;
        BulletDamage = bulletDamage;
        triggerPos = tPos;
        triggerRange = tRange;
        this.damageRate = damageRate;
    }

    protected override void BasicUpdate(float dt)
    {
        if (canTrigger)
            TriggerHit();
        canTrigger = false;
    }

    // Or the last strike of a fallen turret would land when the next one is built.
    protected override void OnDisable() => canTrigger = false;

    private void TriggerHit()
    {
        foreach (var target in GameData.FindTargetsInRange(TargetKinds.GroundFoes, triggerPos, triggerRange))
            OnHit(target);
    }
}
