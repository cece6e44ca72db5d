namespace Ringhold;

/// <summary>A beam, part of its turret: it shines on its target, and hurts each time it is triggered.</summary>
public sealed class LaserBullet : Bullet
{
    private const float ScrollTime = 0.5f;

    private SceneObject shootPoint = null!;
    private bool canAttack;

    public required LineRenderer lineSr { get; init; }

    public required SceneObject laserHit { get; init; }

    public IDamageable? AimTarget { get; set; }

    public void SetLaserBullet(IAttacker shooter, float damageRate, SceneObject shootPoint)
    {
        Shooter = shooter;
        this.damageRate = damageRate;
        this.shootPoint = shootPoint;
        lineSr.Material.ScrollTexture(-Vector2.UnitX, ScrollTime);
    }

    public void Trigger() => canAttack = true;

    /// <summary>Goes dark at once, and drops a hit it still owes.</summary>
    public void SwitchOff()
    {
        canAttack = false;
        AimTarget = null;
        ShowBeam();
    }

    protected override void BasicUpdate(float dt)
    {
        if (canAttack && AimTarget is not null)
        {
            OnHit(AimTarget);
            canAttack = false;
        }

        ShowBeam();
    }

    private void ShowBeam()
    {
        laserHit.Active = lineSr.Enabled = AimTarget is not null;
        if (AimTarget is null)
            return;
        laserHit.Position = AimTarget.TargetPos;
        lineSr.SetPoints(shootPoint.Position, AimTarget.TargetPos);
    }
}
