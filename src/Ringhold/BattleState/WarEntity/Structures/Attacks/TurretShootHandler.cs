namespace Ringhold;

/// <summary>Shoots a bullet at each target, at the moment its shoot animation calls for it.</summary>
public class TurretShootHandler : TurretAttackHandler
{
    private const float AimTolerance = 2;

    private readonly List<Vector2> targetPoss = [];
    private Animator animator = null!;

    public required AudioClip shootClip { get; init; }

    /// <summary>Holds its fire until the barrel points at the first target.</summary>
    public bool checkAngle { get; init; }

    protected override bool IsAimed => !checkAngle || Math.Abs(Maths.DeltaAngle(
        m_Turret.RotTrans.Rotation, (Targets[0].TargetPos - m_Turret.TargetPos).UpRotation())) < AimTolerance;

    /// <summary>Fires at where the targets stood when the wind-up began, even if they have died since.</summary>
    public void RealShoot()
    {
        Sound.Instance.PlayPitchEffect(shootClip);
        for (var i = 0; i < targetPoss.Count; i++)
        {
            Bullet.Fire(m_Turret.BulletName, ShotAt(targetPoss[i]) with
            {
                ShootHeight = m_Turret.ShootPoint.LocalY,
                Target = i < Targets.Count ? Targets[i] : null,
            });
        }
    }

    public override void OnBehaviorStop() => animator.Enabled = false;

    protected override void OnStructureAwake(Structure structure) => animator = SceneObject.Get<Animator>();

    protected override void TriggerShoot()
    {
        targetPoss.Clear();
        foreach (var target in Targets)
            targetPoss.Add(target.TargetPos);
        animator.SetTrigger("Shoot");
    }
}
