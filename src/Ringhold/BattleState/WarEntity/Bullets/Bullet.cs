namespace Ringhold;

/// <summary>Carries one attack from its shooter to whatever it hits. Its kinds decide how it flies and whom it hits.</summary>
public abstract class Bullet : WarEntity
{
    public bool isHealBullet { get; init; }

    /// <summary>A bullet of the player's hits enemies and their structures; any other hits the player's.</summary>
    public bool isPlayerBullet { get; init; }

    /// <summary>For a hit enemy that survives.</summary>
    public BuffInfo[] buffInfos { get; init; } = [];

    /// <summary>For a hit enemy structure that survives.</summary>
    public EBuffInfo[] ebuffInfos { get; init; } = [];

    /// <summary>For a hit structure that survives.</summary>
    public SBuffInfo[] structureBuffInfos { get; init; } = [];

    public bool createArea { get; init; }

    /// <summary>The row of the area table that describes what it leaves where it ends.</summary>
    public int createAreaID { get; init; }

    /// <summary>How near it must pass to hit, for kinds that search as they fly.</summary>
    public float range { get; init; }

    public float speed { get; init; }

    public int BulletDamage { get; set; }

    public IAttacker Shooter { get; protected set; } = null!;

    public override float Range => range;

    protected float bulletSplash { get; private set; }

    protected float damageRate { get; set; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        GameEntity.BulletCollection.Add(this);
    }

    /// <summary>Takes a bullet from its pool, puts it at the shot's start and launches it.</summary>
    public static void Fire(string bulletName, in Shot shot)
    {
        if (GameData.WarEntityFactory.GetBullet(bulletName) is not { } bullet)
            return;
        bullet.MoveTo(shot.ShootPos);
        bullet.SetBullet(shot);
    }

    public virtual void SetBullet(in Shot shot)
    {
        Shooter = shot.Shooter;
        BulletDamage = shot.BulletDamage;
        bulletSplash = shot.BulletSplash;
        damageRate = shot.DamageRate;
    }

    protected virtual void ReachEnd()
    {
        IsDie = true;
        if (createArea && GameData.ExcelFactory.SpellAreaExcel.GetValue(createAreaID) is { } row)
        {
            Area.Open(Position, new FinalSlotData
            {
                Range = row.range,
                Damage = row.damage,
                Interval = row.interval,
                EffectID = row.effectid,
                Prefab = row.effectprefab,
                Duration = row.duration,
            });
        }
    }

    protected void OnHit(IDamageable target)
    {
        if (BulletDamage > 0 && isHealBullet)
            Shooter.Heal(target, BulletDamage, damageRate);
        else if (BulletDamage > 0)
            Shooter.Strike(target, Position, BulletDamage, damageRate);
        if (target.IsDie)
            return;

        switch (target)
        {
            case Enemy enemy:
                foreach (var buff in buffInfos)
                    enemy.AddBuff(buff);
                break;
            case EnemyStructure enemyStructure:
                foreach (var buff in ebuffInfos)
                    enemyStructure.AddBuff(buff);
                break;
            case Structure structure:
                foreach (var buff in structureBuffInfos)
                    structure.AddBuff(buff);
                break;
        }
    }
}
