/*
 * Ties together the parts of a hostile building and carries it through repeated lives. Awake finds
 * the child objects and attaches the handlers once; OnSpawn then enters it in a collection, and
 * SetAtt loads its figures by name. During battle BasicUpdate ticks the buffs, the click trigger
 * and the handlers, while ApplyDamage sends a hit through the strategies to Health, whose changes
 * raise the events. OnUnSpawn clears marks, status and the handlers added during that life. The
 * isForbidTarget flag decides which collection holds it, so flag and membership have to change
 * together.
 */
namespace Ringhold;

/// <summary>
/// A hostile building. It holds health, status and the player's two marks; what it does is up to the
/// <see cref="EnemyStructureHandler"/>s on its object.
/// </summary>
public partial class EnemyStructure : WarEntity, IDamageable, ISelectable, IEnvrionment, IAttacker
{
    public const float BodyRadius = 0.5f;

    /// <summary>
    /// Those taken on during this life, which OnUnSpawn removes. Handlers found in Awake are not in
    /// it and stay for the next life.
    /// </summary>
    private readonly List<EnemyStructureHandler> addedHandlers = [];
    private List<EnemyStructureHandler> m_Handlers = [];
    private ObjClickTrigger clickTrigger = null!;
    private BuffableEStructure buffable = null!;
    private ProgressBar healthBar = null!;
    private Health health = null!;
    private RangeHolder rangeHolder = null!;
    private SceneObject priorObj = null!;
    private SceneObject forbidObj = null!;
    private BodyTint tint = null!;
    private Tween? priorTween;
    private bool isForbidTarget;

    /// <summary>Its health reached 0. Raised inside the killing hit, once a life.</summary>
    public event Action? OnDieAction;

    public event Action? OnSpawnAction;

    public event Action? OnUnSpawnAction;

    /// <summary>A hit took health.</summary>
    public event Action<IAttacker>? OnHitAction;

    public required SpriteRenderer GFX { get; init; }

    /// <summary>Whether it has a look of its own in snow and in rain.</summary>
    public bool multiEnvrionment { get; init; }

    public Sprite? snowSprite { get; init; }

    public Sprite? plantSprite { get; init; }

    public EType EType => EType.EStructure;

    public DamageType DamageType => DamageType.Normal;

    public AttackSource AttackSource => AttackSource.EnemyStructure;

    public List<DamageStrategy> DamageStrategies { get; } = [];

    public List<HitStrategy> OnHitStrategies { get; } = [];

    public EStructureExcel.SheetData EStructureData { get; private set; } = null!;

    public Vector2 TargetPos => Position;

    /// <summary>It is dying by its own hand, so the player earns nothing by it.</summary>
    public bool IsSelfDestroy { get; set; }

    /// <summary>The player wants it attacked first.</summary>
    public bool IsPriorTarget
    {
        get;
        set
        {
            field = priorObj.Active = value;
            // Ends the old pulse first, or marking it twice would leave two tweens working on the
            // same scale.
            priorTween?.Kill();
            if (!value)
                return;
            priorObj.SetScale(1);
            priorTween = priorObj.TweenScale(1.2f, 0.25f).Looped(LoopKind.BackAndForth);
            // The two marks exclude each other. This does not go round in circles, because the
            // other setter touches this one only when it is set to true.
            IsForbidTarget = false;
        }
    }

    /// <summary>The player wants it spared, which hides it from every search.</summary>
    public bool IsForbidTarget
    {
        // Backed by a named field because Collection reads it too, and OnSpawn sets it without
        // passing through the setter.
        get => isForbidTarget;
        set
        {
            if (value)
                IsPriorTarget = false;
            // Without a change there is nothing to move between the collections.
            if (isForbidTarget == value)
                return;
            // The order matters: Collection looks at the flag, so the structure must leave the old
            // list before the flag turns and join the new one after it.
            Collection.Remove(this);
            isForbidTarget = forbidObj.Active = value;
            Collection.Add(this);
        }
    }

    public int CurrentHealth { get => health.Current; set => health.Current = value; }

    public int MaxHealth
    {
        get => health.Max;
        set
        {
            // Health is set up with FillsOnNewMax, so a new maximum also refills it; set
            // CurrentHealth after this, not before.
            health.Max = value;
            healthBar.SetBarColor(HealthBarColor.Red);
        }
    }

    private GameBehaviorCollection<EnemyStructure> Collection =>
        isForbidTarget ? GameEntity.EnemyStructureForbidCollection : GameEntity.EnemyStructureCollection;

    public override void OnSpawn()
    {
        base.OnSpawn();
        OnHitStrategies.Clear();
        // Sets the field, not the property, because the setter would move it between collections
        // before it has joined one. The flag must be false by the next line, so that each life
        // starts in the ordinary collection.
        IsSelfDestroy = isForbidTarget = forbidObj.Active = false;
        Collection.Add(this);
        OnSpawnAction?.Invoke();
    }

    public override void OnUnSpawn()
    {
        if (GameRes.SelectableObj == this)
            GameRes.SelectableObj = null;
        ShowRange(false);
        IsPriorTarget = false;
        ClearStatus();
        OnUnSpawnAction?.Invoke();
        // RemoveHandler changes m_Handlers and not this list, so the loop may run over it
        // directly; it is emptied afterwards.
        foreach (var handler in addedHandlers)
            RemoveHandler(handler);
        addedHandlers.Clear();
    }

    public virtual void SetAtt(string eStructureName)
    {
        EStructureData = GameData.ExcelFactory.GetEStructureDataByName(eStructureName);
        // Also fills its health, through the setter.
        MaxHealth = EStructureData.health;
        Radius = BodyRadius;
        Range = EStructureData.range;
    }

    public void ApplyDamage(Vector2 pos, int damage, IAttacker attacker, float damageModify)
    {
        if (IsDie)
            return;
        // The resistance is added to the hit's own rate before the strategies see it: -0.3 on a
        // damageModify of 1 starts them at 0.7.
        var rate = this.RunHitStrategies(pos, LocalDamageResist + damageModify, attacker);
        var amount = Hits.Amount(rate, damage);
        // A hit that comes to nothing shows no number, does not flash and does not raise
        // OnHitAction.
        if (amount <= 0)
            return;
        // On a killing hit OnDieAction is raised from this assignment, so its listeners run before
        // those of OnHitAction.
        CurrentHealth -= amount;
        GameData.ShowEnemyDamage(amount, Position, attacker.DamageType);
        tint.Flash(Color.White);
        OnHitAction?.Invoke(attacker);
    }

    public void HealHP(int amount, float damageModify)
    {
        // The number shown is what was really restored, and nothing appears when that is 0.
        if (this.Restore(amount * damageModify) is var healed and > 0)
            GameData.ShowEnemyHeal(healed, Position);
    }

    public void AddBuff(EBuffInfo info) => buffable.AddBuff(this, info);

    /// <summary>Takes on a handler that has just been added to its object, for the rest of this life.</summary>
    public void AddHandler(EnemyStructureHandler handler)
    {
        // Listed before it is attached, so that a handler which removes itself while waking, as
        // ES_HeatPointHandler does, is found in the list.
        m_Handlers.Add(handler);
        handler.Attach(this);
        // One that has no business on this level has taken itself out again while it woke.
        if (!m_Handlers.Contains(handler))
            return;
        addedHandlers.Add(handler);
        // The structure is already in the middle of its life, so the handler has to be started by
        // hand.
        handler.BeginLife();
    }

    public void RemoveHandler(EnemyStructureHandler handler)
    {
        m_Handlers.Remove(handler);
        handler.Detach();
    }

    public void OnSelect(bool value)
    {
        GFX.Material.OutlineAlpha = value ? 1 : 0;
        // While the player is dragging something, the range stays visible even when the selection
        // is lost.
        ShowRange(value || GameRes.IsDragging);
        if (!GameRes.CanPreviewTips)
            return;
        if (value)
            TipsManager.Instance.ShowEnemyStructureTips(this);
        else
            TipsManager.Instance.HideEnemyStructureTips();
    }

    public void OnClick() => clickTrigger.TriggerClick();

    public void ShowRange(bool value) => rangeHolder.Show(value, Range);

    public override void StopBehavior()
    {
        StopRoutines();
        foreach (var handler in m_Handlers)
            handler.OnBehaviorStop();
    }

    protected override void Awake()
    {
        healthBar = SceneObject.Child("HealthBar").Get<ProgressBar>();
        // Needs the bar, so that is looked up first. The callback reads OnDieAction when it runs,
        // so handlers may subscribe later.
        health = new Health(this, healthBar, () => OnDieAction?.Invoke())
        {
            HidesBarWhenFull = true,
            FillsOnNewMax = true,
        };
        priorObj = SceneObject.Child("PriorObj");
        forbidObj = SceneObject.Child("ForbidObj");
        rangeHolder = SceneObject.Child("RangeHolder").Get<RangeHolder>();
        // Shares one material between base and picture, so outline and tint show on both.
        SceneObject.FindChild("Base")?.Get<SpriteRenderer>().Material = GFX.Material;
        tint = new BodyTint(this, GFX.Material, UpdateColor);
        clickTrigger = SceneObject.Get<ObjClickTrigger>();
        clickTrigger.triggerTR = GFX.SceneObject;
        buffable = SceneObject.Get<BuffableEStructure>();
        // Done once on waking, from the level's type; without multiEnvrionment the picture keeps
        // its sprite.
        if (multiEnvrionment && GameData.CurrentLevelData.leveltype is LevelType.Rain or LevelType.Snow)
            GFX.Sprite = GameData.CurrentLevelData.leveltype == LevelType.Rain ? plantSprite : snowSprite;

        m_Handlers = SceneObject.GetAll<EnemyStructureHandler>();
        // Over a copy, because a handler that has no business on this level takes itself out.
        foreach (var handler in m_Handlers.ToArray())
            handler.Attach(this);
    }

    protected override void BasicUpdate(float dt)
    {
        // Outside the battle period buffs do not run down and handlers get no step.
        if (GameRes.GamePeriod != GamePeriod.Battle)
            return;
        buffable.TimeTick(dt);
        clickTrigger.TriggerUpdate(dt);
        // Indexed on purpose: a handler may add or remove another during its step, which would
        // make a foreach over the list throw.
        for (var i = 0; i < m_Handlers.Count; i++)
            m_Handlers[i].Step(dt);
    }

    protected override void OnDie()
    {
        base.OnDie();
        GameData.BattleEffectFactory.Play("Pat_StructureExplosion", Position);
        Sound.Instance.PlayPitchEffect("Sound_Turret_Explosion");
        GameEvents.EnemyStructureDie(this);
    }
}
