/*
 * Each update sets the sound loop from CanAttack and advances the attack frames only while it
 * holds, so the animation stands still when it turns false. A strike is a single range bullet,
 * centred on the turret and given its whole range as radius.
 */
namespace Ringhold;

/// <summary>Runs for as long as anything is in range, and strikes the whole range over and over.</summary>
public sealed class TurretIdleAttackHandler : TurretAttackHandler
{
    private WeaponLoop loop = null!;
    private FrameLoop frames;

    public required AudioClip shootClip { get; init; }

    public required RangeBullet idleBullet { get; init; }

    public required Sprite[] attackSprites { get; init; }

    public required float animInterval { get; init; }

    public override void OnStructureUpdate(float dt)
    {
        loop.SetRunning(CanAttack);
        if (CanAttack)
            frames.Tick(dt, animInterval, attackSprites, m_Turret.GFX);
        base.OnStructureUpdate(dt);
    }

    public override void OnBehaviorStop() => loop.Stop();

    protected override void OnStructureAwake(Structure structure)
    {
        loop = SceneObject.Add(new WeaponLoop(shootClip));
        // The default value drops the frame loop's progress, so a new life does not carry on from
        // the last one's.
        structure.OnSpawnAction += () => frames = default;
        Own(idleBullet);
    }

    protected override void TriggerShoot() =>
        idleBullet.SetRangeBullet(m_Turret, m_Turret.BulletDamage, m_Turret.Position, m_Turret.Range);
}
