namespace Ringhold;

/// <summary>Strikes all around the turret, at the moment its shoot animation calls for it.</summary>
public sealed class TurretCenterAttackHandler : TurretAttackHandler
{
    private Animator animator = null!;

    public required AudioClip shootClip { get; init; }

    /// <summary>Drawn one unit across, and sized to the strike.</summary>
    public required ParticleSystem triggerPat { get; init; }

    public required RangeBullet rangeBullet { get; init; }

    public void RealShoot()
    {
        Sound.Instance.PlayPitchEffect(shootClip);
        triggerPat.SceneObject.SetScale(2 * m_Turret.BulletSplash);
        triggerPat.Play();
        rangeBullet.SetRangeBullet(m_Turret, m_Turret.BulletDamage, m_Turret.Position, m_Turret.BulletSplash);
    }

    protected override void OnStructureAwake(Structure structure)
    {
        animator = SceneObject.Get<Animator>();
        Own(rangeBullet);
    }

    protected override void TriggerShoot() => animator.SetTrigger("Shoot");
}
