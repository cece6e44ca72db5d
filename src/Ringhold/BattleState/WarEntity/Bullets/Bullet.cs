namespace Ringhold;

/// <summary>Carries one attack from its shooter to its victims. Its kinds decide its flight and whom it hits.</summary>
public abstract class Bullet : WarEntity
{
    /// <summary>How often the kinds that search as they fly look around.</summary>
    protected const float checkInterval = 0.05f;

    // A hit shows on the side of the body that the bullet came from.
    private const float HitOffset = 0.15f;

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

    /// <summary>For a bullet that no gun fires, and so none sounds for.</summary>
    public AudioClip? launchSound { get; init; }

    /// <summary>The battle effect shown on whoever it hits.</summary>
    public string? hitPat { get; init; }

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
        if (launchSound is not null)
            Sound.Instance.PlayPitchEffect(launchSound);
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

    /// <summary>Ground enemies, and whichever other foes a kind reaches.</summary>
    protected static TargetKinds Foes(bool structures, bool flyers = false) =>
        TargetKinds.GroundEnemies
        | (structures ? TargetKinds.EnemyStructures : TargetKinds.None)
        | (flyers ? TargetKinds.FlyingEnemies : TargetKinds.None);

    protected void StepTowards(Vector2 point, float dt) => MoveTo(Maths.MoveTowards(Position, point, speed * dt));

    protected void PointAlong(Vector2 direction)
    {
        if (direction != Vector2.Zero)
            SceneObject.Rotation = direction.UpRotation();
    }

    protected static void ShowEffect(string? effectName, Vector2 position, float scale = 1)
    {
        if (effectName is not null)
            GameData.BattleEffectFactory.Play(effectName, position, scale);
    }

    protected void Splash(TargetKinds foes, AudioClip explosionSound)
    {
        foreach (var target in FindVictims(foes, bulletSplash))
            OnHit(target);
        Sound.Instance.PlayPitchEffect(explosionSound);
    }

    /// <summary>Hits those it is passing, each only once for as long as the list remembers them.</summary>
    protected void HitInPassing(TargetKinds foes, List<IDamageable> alreadyHit)
    {
        foreach (var target in FindVictims(foes, range))
        {
            if (alreadyHit.Contains(target))
                continue;
            OnHit(target);
            alreadyHit.Add(target);
        }
    }

    protected void OnHit(IDamageable target)
    {
        ShowEffect(hitPat, Maths.MoveTowards(target.TargetPos, Position, HitOffset));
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

    private List<IDamageable> FindVictims(TargetKinds foes, float radius) =>
        GameData.FindTargetsInRange(isPlayerBullet ? foes : TargetKinds.Structures, Position, radius);
}
