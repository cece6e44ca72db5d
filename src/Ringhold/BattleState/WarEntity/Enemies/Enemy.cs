namespace Ringhold;

/// <summary>
/// A hostile unit. It holds what all kinds share; how it picks a target, attacks and moves is up to the
/// <see cref="EnemyHandler"/>s on its object.
/// </summary>
public sealed partial class Enemy : WarEntity, IDamageable, IAttacker
{
    private const float BodyRadius = 0.3f;

    // How far from a structure's edge an enemy that finds itself inside it steps back to.
    private const float Clearance = 0.15f;

    // It stops a little within its reach, so that a jostle does not break off its attack.
    private const float ReachMargin = 0.05f;

    private List<EnemyHandler> m_Handlers = [];
    private ProgressBar healthBar = null!;
    private Health health = null!;
    private ParticleSystem smokeTrail = null!;
    private BodyTint tint = null!;

    public event Action? OnSpawnAction;

    public event Action? OnUnSpawnAction;

    /// <summary>Its health reached 0. Raised inside the killing hit, once a life.</summary>
    public event Action? OnDieAction;

    public AttackSource AttackSource => AttackSource.Enemy;

    public DamageType DamageType => DamageType.Normal;

    public List<HitStrategy> OnHitStrategies { get; } = [];

    public List<DamageStrategy> DamageStrategies { get; } = [];

    public EnemyExcel.SheetData EnemyData { get; private set; } = null!;

    public Structure? Target { get; private set; }

    /// <summary>Whether its target is within reach.</summary>
    public bool IsAttacking { get; private set; }

    /// <summary>The body, which is lifted off the ground for flyers and jumpers.</summary>
    public SceneObject Root { get; private set; } = null!;

    public SceneObject GFX { get; private set; } = null!;

    public SpriteRenderer GFXSR { get; private set; } = null!;

    public SteeringAgent Agent { get; private set; } = null!;

    public bool IsStop { get => Agent.IsStopped; private set => Agent.IsStopped = value; }

    public float MoveSpeed { get => Agent.Speed; private set => Agent.Speed = value; }

    public float StopDistance { get => Agent.StoppingDistance; private set => Agent.StoppingDistance = value; }

    public BuffableEnemy Buffable { get; private set; } = null!;

    /// <summary>Whether it is a kind that flies, not whether it is in the air.</summary>
    public bool IsFly { get; private set; }

    public int AttackDamage { get; set; }

    public Vector2 TargetPos => Root.Position;

    /// <summary>Its bar is hidden until the first hit.</summary>
    public int CurrentHealth { get => health.Current; set => health.Current = value; }

    public int MaxHealth { get => health.Max; set => health.Max = value; }

    /// <summary>Armour never wears down; it only colours the health bar.</summary>
    public int MaxArmour
    {
        get;
        private set
        {
            field = value;
            healthBar.SetBarColor(value > 0 ? HealthBarColor.Armour : HealthBarColor.Red);
            if (value > 0)
                healthBar.SetUnderColor(HealthBarColor.Red);
        }
    }

    public bool HasTag(EnemyTag tag) => Array.IndexOf(EnemyData.enemytags, tag) >= 0;

    public override void OnSpawn()
    {
        base.OnSpawn();
        Target = null;
        IsAttacking = false;
        IsStop = true;
        healthBar.SceneObject.Active = false;
        GameEntity.EnemyCollection.Add(this);
        OnSpawnAction?.Invoke();
    }

    public override void OnUnSpawn()
    {
        SceneObject.SetScale(1);
        ClearStatus();
        OnUnSpawnAction?.Invoke();
    }

    public void SetAttribute(EnemyExcel.SheetData row)
    {
        EnemyData = row;
        MaxHealth = Maths.RoundToInt(GameRes.EnemyHealthModify * row.health);
        MaxArmour = row.armour;
        Range = row.range;
        Radius = BodyRadius;
        UpdateMoveSpeed();
        AttackDamage = row.attack;
        attackSpeed = row.attackSpeed * GameData.DifEnemyAttackSpeedModifys;
        IsFly = HasTag(EnemyTag.Flying);
        DamageStrategies.Clear();
        DamageStrategies.Add(row.damagestrategy, row.dvalue);
        OnHitStrategies.Clear();
        OnHitStrategies.Add(row.hitstrategy, row.hvalue);
        GameEvents.EnemeySpawn(this);
    }

    public void SetTarget(Structure? target)
    {
        Target = target;
        if (IsStun || target is null)
        {
            IsStop = true;
            IsAttacking &= IsStun;
            return;
        }

        var fromTarget = Position - target.Position;
        var distance = fromTarget.Length();
        var inside = distance < target.Radius + Clearance;
        IsAttacking = distance < Range + target.Radius;
        StopDistance = inside ? 0 : Range + target.Radius - ReachMargin;
        var stepBack = inside ? fromTarget.Normalized() * (target.Radius + Clearance) : Vector2.Zero;
        Agent.Destination = target.Position + stepBack;
    }

    public void ApplyDamage(Vector2 pos, int damage, IAttacker attacker, float damageModify)
    {
        if (IsDie)
            return;
        var amount = Hits.Amount(this.RunHitStrategies(pos, damageModify - LocalDamageResist, attacker), damage);
        if (amount <= 0)
            return;
        foreach (var handler in m_Handlers)
            handler.OnHandlerHit(amount);
        healthBar.SceneObject.Active = true;
        CurrentHealth -= amount;
        GameData.ShowEnemyDamage(amount, TargetPos, attacker.DamageType);
        tint.Flash(Color.White);
    }

    public void HealHP(int amount, float damageModify)
    {
        if (!IsDie && !IsPoision && this.Restore(amount * damageModify) is var healed and > 0)
            GameData.ShowEnemyHeal(healed, Position);
    }

    public void AddBuff(BuffInfo info) => Buffable.AddBuff(this, info);

    /// <summary>Knocks it back, trailing dust.</summary>
    public void BonuceBack(Vector2 targetPos, float time) => StartRoutine(Sliding(targetPos, time));

    public override bool CheckRemove()
    {
        foreach (var handler in m_Handlers)
            handler.OnCheckRemove();
        return base.CheckRemove();
    }

    public override void StopBehavior()
    {
        foreach (var handler in m_Handlers)
            handler.OnBehaviorStop();
        StopRoutines();
    }

    protected override void Awake() => SetComponents();

    protected override void BasicUpdate(float dt)
    {
        Buffable.TimeTick(dt);

        // Poison or fire has killed it, and its handlers must not start anything after their die hooks.
        if (IsDie)
            return;
        foreach (var handler in m_Handlers)
            handler.OnHandlerUpdate(dt);
    }

    protected override void OnDie()
    {
        GameData.BattleEffectFactory.Play("Pat_EnemyDie", Root.Position, SceneObject.LocalScale.X);
        GameRes.EnemyRemained--;
        GameEvents.EnemyDie(this);
        base.OnDie();
    }

    private void SetComponents()
    {
        Root = SceneObject.Child("Root");
        smokeTrail = Root.Child("SmokeTrail").Get<ParticleSystem>();
        healthBar = Root.Child("HealthBar").Get<ProgressBar>();
        health = new Health(this, healthBar, () => OnDieAction?.Invoke()) { FillsOnNewMax = true };
        GFX = Root.Child("GFX");
        GFXSR = GFX.Get<SpriteRenderer>();
        tint = new BodyTint(this, GFXSR.Material, UpdateColor);
        shadow = SceneObject.Child("Shadow");
        waterShadow = GFX.Child("WaterShadow");
        Agent = SceneObject.Get<SteeringAgent>();
        Buffable = SceneObject.Get<BuffableEnemy>();
        m_Handlers = SceneObject.GetAll<EnemyHandler>();
        foreach (var handler in m_Handlers)
            handler.Attach(this);
    }

    private IEnumerator<Wait> Sliding(Vector2 targetPos, float time)
    {
        smokeTrail.Play();
        SceneObject.TweenPosition(targetPos, time).Eased(Ease.OutCubic);
        yield return Wait.Seconds(time);
        smokeTrail.Stop();
    }
}
