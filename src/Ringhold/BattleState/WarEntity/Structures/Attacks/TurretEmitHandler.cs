namespace Ringhold;

/// <summary>Pours a jet at its first target, striking the round patch between nozzle and end of range.</summary>
public sealed class TurretEmitHandler : TurretAttackHandler
{
    private const float NozzleGap = 0.2f;
    private const float ShakeTime = 5;

    private static readonly Shake shake = new(Strength: 0.02f, Vibrato: 15, FadeOut: false);

    private WeaponLoop loop = null!;
    private Tween? shakeTween;
    private Vector2 turretGfxInitPos;

    public required AudioClip shootClip { get; init; }

    public required ParticleSystem emitPat { get; init; }

    /// <summary>Its object is scaled to the width of the patch, so a jet drawn on it fits the strike.</summary>
    public required RangeBullet emitBullet { get; init; }

    // Read live, so that the jet reaches whatever the turret can pick, however it came by its range.
    private float splashRange => (m_Turret.Range - NozzleGap) / 2;

    public override void OnStructureUpdate(float dt)
    {
        if (CanAttack && !emitPat.IsEmitting)
            StartEmission();
        else if (!CanAttack && emitPat.IsEmitting)
            StopEmission();
        base.OnStructureUpdate(dt);
    }

    public override void OnBehaviorStop()
    {
        StopEmission();
        loop.Stop();
    }

    protected override void OnStructureAwake(Structure structure)
    {
        turretGfxInitPos = structure.GFX.SceneObject.LocalPosition;
        loop = SceneObject.Add(new WeaponLoop(shootClip));
        structure.OnBoardChange += _ => StopEmission();
        structure.OnRangeUpdate += FitJet;
        Own(emitBullet);
    }

    protected override void TriggerShoot()
    {
        var direction = (Targets[0].TargetPos - m_Turret.TargetPos).Normalized();
        var centre = m_Turret.Position + direction * (splashRange + NozzleGap);
        emitBullet.SetRangeBullet(m_Turret, m_Turret.BulletDamage, centre, splashRange);
    }

    private void FitJet() => emitBullet.SceneObject.SetScale(2 * splashRange);

    private void StartEmission()
    {
        FitJet();
        loop.SetRunning(true);
        emitPat.Play();
        shakeTween = m_Turret.GFX.SceneObject.ShakePosition(ShakeTime, shake).Looped(LoopKind.Restart);
    }

    private void StopEmission()
    {
        loop.SetRunning(false);
        emitPat.Stop();
        shakeTween?.Kill();
        m_Turret.GFX.SceneObject.LocalPosition = turretGfxInitPos;
    }
}
