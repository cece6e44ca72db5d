/*
 * Pairs beams with targets at every update and, at each shot, sets the damage of each beam in use
 * before triggering it. With enableIncremental, GrowBonuses first derives each target's bonus from
 * the one it had at the previous shot, so the dictionaries carry state between shots. SwitchOff
 * drops that state when the behaviour stops or the structure enters or leaves the board.
 */
namespace Ringhold;

/// <summary>Holds a beam on each target. Its hits can grow for as long as the target stays one.</summary>
public sealed class TurretLaserHandler : TurretAttackHandler
{
    private const float StructureBonusShare = 0.5f;

    private Dictionary<IDamageable, int> incrementalDIC = [];
    private Dictionary<IDamageable, int> lastBonuses = [];
    private WeaponLoop loop = null!;

    public required AudioClip laserClip { get; init; }

    public required LaserBullet[] laserBullets { get; init; }

    public bool enableIncremental { get; init; }

    /// <summary>What each further hit on the same target adds.</summary>
    public int damageBonus { get; init; }

    public int maxBonus { get; init; }

    public override void OnStructureUpdate(float dt)
    {
        loop.SetRunning(CanAttack);
        // Beams and targets are matched by index: a beam without a target gets null, and targets
        // beyond the last beam get none.
        for (var i = 0; i < laserBullets.Length; i++)
            laserBullets[i].AimTarget = CanAttack && i < Targets.Count ? Targets[i] : null;
        base.OnStructureUpdate(dt);
    }

    public override void OnBehaviorStop() => SwitchOff();

    protected override void OnStructureAwake(Structure structure)
    {
        loop = SceneObject.Add(new WeaponLoop(laserClip));
        foreach (var beam in laserBullets)
            beam.SetLaserBullet(structure, damageRate: 1, structure.GFX.SceneObject);
        structure.OnBoardChange += _ => SwitchOff();
        Own(laserBullets);
    }

    protected override void TriggerShoot()
    {
        if (enableIncremental)
            GrowBonuses();
        for (var i = 0; i < Math.Min(Targets.Count, laserBullets.Length); i++)
        {
            var bonus = incrementalDIC.GetValueOrDefault(Targets[i]);
            // Only half the bonus counts against an enemy structure, so 20 adds 10. The stored
            // bonus keeps growing at the full rate.
            if (Targets[i] is EnemyStructure)
                bonus = Maths.RoundToInt(bonus * StructureBonusShare);
            laserBullets[i].BulletDamage = m_Turret.BulletDamage + bonus;
            laserBullets[i].Trigger();
        }
    }

    /// <summary>
    /// The swap keeps the last shot's bonuses readable while the new ones are written. Only current
    /// targets are entered, so one that misses a shot starts again from 0. With damageBonus 5 and
    /// maxBonus 12, successive hits add 0, 5, 10, 12 and 12.
    /// </summary>
    private void GrowBonuses()
    {
        (lastBonuses, incrementalDIC) = (incrementalDIC, lastBonuses);
        incrementalDIC.Clear();
        foreach (var target in Targets)
        {
            incrementalDIC[target] =
                lastBonuses.TryGetValue(target, out var bonus) ? Math.Min(bonus + damageBonus, maxBonus) : 0;
        }
    }

    private void SwitchOff()
    {
        loop.Stop();
        // Clearing this one is enough, because the next GrowBonuses swaps it into lastBonuses and
        // clears the other before filling it.
        incrementalDIC.Clear();
        foreach (var beam in laserBullets)
            beam.SwitchOff();
    }
}
