namespace Ringhold;

/// <summary>Attacks whatever the turret's targeting has picked, at the fire rate its card has just now.</summary>
public abstract class TurretAttackHandler : TurretHandler
{
    private double fireCounter;

    protected List<IDamageable> Targets => m_Turret.Targets;

    protected bool CanAttack => !m_Turret.IsStun && Targets.Count > 0;

    // Frost and rules together can take away more than the whole rate, which must not read as "always due".
    protected float FireInterval => 1 / Math.Max(m_Turret.FinalSlotData.FinalFireRate, 0);

    protected virtual bool IsAimed => true;

    public override void OnStructureUpdate(float dt)
    {
        if (!CanAttack)
            return;
        fireCounter += dt;
        if (!FrameSum.IsPast(fireCounter, FireInterval) || !IsAimed)
            return;
        fireCounter = 0;
        TriggerShoot();
    }

    protected abstract void TriggerShoot();

    protected Shot ShotAt(Vector2 targetPos) => new(
        targetPos, m_Turret.ShootPoint.Position, m_Turret, m_Turret.Range, m_Turret.BulletDamage,
        m_Turret.InitSplash);

    /// <summary>Has the battle update bullets that are parts of the turret, while that is on the board.</summary>
    protected void Own(params Bullet[] bullets) => m_Turret.OnBoardChange += isOnBoard =>
    {
        foreach (var bullet in bullets)
        {
            if (isOnBoard)
                GameEntity.BulletCollection.Add(bullet);
            else
                GameEntity.BulletCollection.Remove(bullet);
        }
    };
}
