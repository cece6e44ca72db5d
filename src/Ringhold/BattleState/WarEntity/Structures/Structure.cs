namespace Ringhold;

/// <summary>
/// Anything the player owns on the board. It holds health, status and targets; what it does is up to the
/// <see cref="StructureHandler"/>s on its object.
/// </summary>
public abstract partial class Structure : WarEntity, IDamageable, ISelectable, IAttacker, IEnvrionment,
    ICollisionListener
{
    private List<StructureHandler> m_StructureHandlers = [];
    private ObjClickTrigger clickTrigger = null!;
    private CircleCollider col = null!;
    private RangeHolder rangeHolder = null!;
    private RangeHolder forbidRangeHolder = null!;
    private Health health = null!;
    private BodyTint tint = null!;
    private float ownDrag;

    public event Action? OnSpawnAction;

    public event Action? OnUnSpawnAction;

    /// <summary>
    /// It came onto the board or left it, in whatever way: spawned, removed, swallowed, lifted or put back. What a
    /// handler enters in a list of the battle's, it enters and withdraws here.
    /// </summary>
    public event Action<bool>? OnBoardChange;

    /// <summary>A hit took this much health.</summary>
    public event Action<int>? OnHit;

    /// <summary>Its health reached 0. Raised inside the killing hit, once a life.</summary>
    public event Action? OnDieAction;

    public event Action? OnCollide;

    public event Action? OnLandAction;

    /// <summary>It has its card and its range, but not yet its health and its gun.</summary>
    public event Action? OnSetAttributeAction;

    public event Action? OnRangeUpdate;

    public Color hitColor { get; init; } = new(1, 0.4f, 0.35f);

    public EType EType => EType.Structure;

    public AttackSource AttackSource => AttackSource.Turret;

    public DamageType DamageType { get; set; }

    public List<HitStrategy> OnHitStrategies { get; } = [];

    public List<DamageStrategy> DamageStrategies { get; } = [];

    /// <summary>Written by its targeting handler, read by those that aim and attack.</summary>
    public List<IDamageable> Targets { get; } = [];

    /// <summary>Its own copy of its card's stats.</summary>
    public FinalSlotData FinalSlotData { get; private set; } = null!;

    /// <summary>Its card's stats as they were dealt, before anything on the board changed them.</summary>
    public FinalSlotData DealtCard { get; private set; } = null!;

    /// <summary>The pad it stands on.</summary>
    public StructureBase? StructureBase { get; set; }

    /// <summary>What placing it took, and so what it gives back: nothing, if the layout put it there.</summary>
    public int PopulationTaken { get; private set; }

    public bool IsFallDie { get; private set; }

    /// <summary>Whether it is on the board: neither in its pool nor lifted off.</summary>
    public bool IsActive { get; private set; }

    public SceneObject Root { get; private set; } = null!;

    public SceneObject RotTrans { get; private set; } = null!;

    public SpriteRenderer GFX { get; private set; } = null!;

    public Rigidbody Rig { get; private set; } = null!;

    public BuffableStructure Buffable { get; private set; } = null!;

    public ProgressBar HealthBar { get; private set; } = null!;

    public Vector2 TargetPos => Position;

    /// <summary>Read live from the card, so that a modifier takes effect at once.</summary>
    public override float Range => FinalSlotData.FinalRange;

    public override float Radius { get => col.Radius; set => col.Radius = value; }

    public int CurrentHealth { get => health.Current; set => health.Current = value; }

    /// <summary>Leaves the current health as it is, for whoever raises it to fill it up or not.</summary>
    public int MaxHealth
    {
        get => health.Max;
        set
        {
            health.Max = value;
            HealthBar.SetBarColor(HealthBarColor.Green);
        }
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        GFX.Material.Alpha = 1;
        IsFallDie = false;
        SceneObject.SetScale(1);
        Root.SetScale(1);
        GFX.SceneObject.SetScale(1);
        Rig.LinearDrag = ownDrag;
        SetOnBoard(true);
        OnSpawnAction?.Invoke();
    }

    public override void OnUnSpawn()
    {
        // The late pass drops it from its collection, so only the handlers are told.
        if (IsActive)
            OnBoardChange?.Invoke(IsActive = false);
        ChangePopulation(-PopulationTaken);
        PopulationTaken = 0;
        if (GameRes.SelectableObj == this)
            GameRes.SelectableObj = null;
        Targets.Clear();
        ShowOutline(false);
        OnHitStrategies.Clear();
        DamageStrategies.Clear();
        ClearStatus();
        foreach (var child in SceneObject.Children)
            child.Find<BattlePartical>()?.IsDie = true;
        OnUnSpawnAction?.Invoke();
    }

    public virtual void SetAttribute(FinalSlotData data)
    {
        FinalSlotData = data;
        DealtCard = data.Clone();
        Radius = data.Radius;
        DamageType = data.DamageType;
        DamageStrategies.Add(data.DamageStrategies, data.DValues);
        OnHitStrategies.Add(data.HitStrategies, data.HValues);
        OnSetAttributeAction?.Invoke();
        MaxHealth = data.FinalHP;
        CurrentHealth = MaxHealth;
    }

    public void PlaceStructure(Vector2 pos) => PlaceStructure(pos, FinalSlotData.Population);

    public void PlaceStructure(Vector2 pos, int population)
    {
        PopulationTaken += population;
        ChangePopulation(population);
        Sound.Instance.PlayPitchEffect("Sound_StructureLand");
        MoveTo(pos);
        GameEvents.StructurePlaced(this);
        OnLandAction?.Invoke();
    }

    /// <summary>
    /// Takes it off the board as it is, or puts it back: for whoever swallows or carries it. While off, it is not
    /// drawn, updated, found, hurt or healed, and its holder must put it back or return it to its pool.
    /// </summary>
    public void SetOnBoard(bool value)
    {
        if (IsActive == value)
            return;
        IsActive = SceneObject.Active = value;
        if (value)
        {
            GameEntity.StructureCollection.Add(this);
            RefreshLook();
        }
        else
        {
            GameEntity.StructureCollection.Remove(this);
        }

        OnBoardChange?.Invoke(value);
    }

    public void ApplyDamage(Vector2 pos, int damage, IAttacker attacker, float damageModify)
    {
        if (IsDie || !IsActive)
            return;
        var amount = Hits.Amount(this.RunHitStrategies(pos, damageModify - DamageResist, attacker), damage);
        if (amount <= 0)
            return;
        CurrentHealth -= amount;
        GameData.ShowJumpDamage(amount, Position);
        tint.Flash(hitColor);
        OnHit?.Invoke(amount);
    }

    public void HealHP(int amount, float damageModify)
    {
        if (IsActive && this.Restore((LocalHealBonus + damageModify) * amount) is var healed and > 0)
            GameData.ShowHeal(healed, Position);
    }

    public void AddBuff(SBuffInfo info)
    {
        // A shot can outlast its target, and what it left on a pooled object would be there in the next life.
        if (IsActive)
            Buffable.AddBuff(this, info);
    }

    public void RemoveHandler(StructureHandler handler) => m_StructureHandlers.Remove(handler);

    public void UpdateRange() => OnRangeUpdate?.Invoke();

    public void ShowOutline(bool value) => GFX.Material.OutlineAlpha = value ? 1 : 0;

    public void OnSelect(bool value)
    {
        rangeHolder.Show(value, Range);
        forbidRangeHolder.Show(value, FinalSlotData.ForbidRange);
        if (!GameRes.CanPreviewTips)
            return;
        if (value)
            TipsManager.Instance.ShowSlotTipsByFinalSlotData(
                FinalSlotData, SceneObject, showCost: false, isWorldTr: true);
        else
            TipsManager.Instance.HideSlotTips();
    }

    public void OnClick() => clickTrigger.TriggerClick();

    public void OnCollisionEnter(CircleCollider other) => OnCollide?.Invoke();

    /// <summary>Sinks it. It leaves without an explosion, and without the reactions of a death by damage.</summary>
    public void FallDie() => StartRoutine(Sinking());

    public override void StopBehavior()
    {
        foreach (var handler in m_StructureHandlers)
            handler.OnBehaviorStop();
        StopRoutines();
    }

    protected override void Awake()
    {
        SetComponents();
        m_StructureHandlers = SceneObject.GetAll<StructureHandler>();
        // Over a copy, because a handler that has no business on this level takes itself out.
        foreach (var handler in m_StructureHandlers.ToArray())
            handler.Attach(this);
        ownDrag = Rig.LinearDrag;
        overHeatEffect = AttachEffect("OverHeat");
        erosionEffect = AttachEffect("Erosion");
    }

    protected virtual void SetComponents()
    {
        col = SceneObject.Get<CircleCollider>();
        Rig = SceneObject.Get<Rigidbody>();
        HealthBar = SceneObject.Child("HealthBar").Get<ProgressBar>();
        health = new Health(this, HealthBar, Died) { HidesBarWhenFull = true };
        warningIcon = SceneObject.Child("WarningIcon");
        protectIcon = SceneObject.Child("ProtectIcon");
        rangeHolder = SceneObject.Child("RangeHolder").Get<RangeHolder>();
        forbidRangeHolder = SceneObject.Child("ForbidRangeHolder").Get<RangeHolder>();
        Root = SceneObject.Child("Root");
        RotTrans = Root.Child("RotTrans");
        GFX = RotTrans.Child("GFX").Get<SpriteRenderer>();
        Root.FindChild("Base")?.Get<SpriteRenderer>().Material = GFX.Material;
        tint = new BodyTint(this, GFX.Material, UpdateColor);
        clickTrigger = SceneObject.Get<ObjClickTrigger>();
        clickTrigger.triggerTR = GFX.SceneObject;
        Buffable = SceneObject.Get<BuffableStructure>();
    }

    protected override void BasicUpdate(float dt)
    {
        Buffable.TimeTick(dt);
        clickTrigger.TriggerUpdate(dt);
        for (var i = 0; i < m_StructureHandlers.Count; i++)
            m_StructureHandlers[i].OnStructureUpdate(dt);
    }

    protected override void OnDie()
    {
        base.OnDie();
        if (IsFallDie)
            return;
        GameData.BattleEffectFactory.Play("Pat_StructureExplosion", Position);
        Sound.Instance.PlayPitchEffect("Sound_Turret_Explosion");
    }

    /// <summary>Adds to the battle's counter for its kind.</summary>
    protected abstract void ChangePopulation(int amount);

    private void Died()
    {
        OnDieAction?.Invoke();
        GameEvents.StructureDie(this);
    }

    private OverHeat? AttachEffect(string name)
    {
        var effect = GameData.BattleEffectFactory.GetEffect<OverHeat>(name);
        effect?.AttachTo(SceneObject);
        return effect;
    }

    private IEnumerator<Wait> Sinking()
    {
        IsFallDie = true;
        Root.TweenScale(0.6f, 0.5f);
        GFX.Material.TweenAlpha(0.5f, 0.5f);
        yield return Wait.Seconds(0.3f);
        GameData.BattleEffectFactory.Play("Pat_WaterSplash", Position);
        Sound.Instance.PlayPitchEffect("Sound_WaterSplash");
        yield return Wait.Seconds(0.2f);
        IsDie = true;
    }
}
