namespace Ringhold;

/// <summary>A neutral thing on the board. What it does is up to the <see cref="EobjHandler"/>s on its object.</summary>
public class EnvrionmentObject : WarEntity, ISelectable, IEnvrionment
{
    private List<EobjHandler> eObjHandlers = [];

    public event Action? OnSpawnAction;

    public event Action? OnUnSpawnAction;

    /// <summary><see cref="IsActive"/> was written, changed or not.</summary>
    public event Action<bool>? OnActiveAction;

    public required SpriteRenderer GFX { get; init; }

    public float range { get; init; }

    public AudioClip? explosionClip { get; init; }

    /// <summary>Whether it has one look for snow and another for everywhere else.</summary>
    public bool multiEnvrionment { get; init; }

    public SpriteRenderer[] environmentSRs { get; init; } = [];

    public Sprite? snowSprite { get; init; }

    public Sprite? plantSprite { get; init; }

    public string EObjName { get; private set; } = "";

    public EType EType => EType.EObj;

    public override float Range => range;

    /// <summary>Whether enough structures stand around it to work it.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            OnActiveAction?.Invoke(value);
        }
    }

    public void SetAtt(string eobjName) => EObjName = eobjName;

    public override void OnSpawn()
    {
        base.OnSpawn();
        GameEntity.EnvrionmentObjectCollection.Add(this);
        OnSpawnAction?.Invoke();
    }

    public override void OnUnSpawn()
    {
        if (GameRes.SelectableObj == this)
            GameRes.SelectableObj = null;
        OnUnSpawnAction?.Invoke();
    }

    private string Description => GameMultiLang.GetTraduction("EOBJ_" + GameMultiLang.NameKey(EObjName));

    public void RemoveHandler(EobjHandler handler) => eObjHandlers.Remove(handler);

    public void OnSelect(bool value)
    {
        GFX.Material.OutlineAlpha = value ? 1 : 0;
        if (!GameRes.CanPreviewTips)
            return;
        if (value)
            TipsManager.Instance.ShowStringTips(Description, SceneObject, isWorldTr: true);
        else
            TipsManager.Instance.HideStringTips();
    }

    public void OnClick()
    {
    }

    public override void StopBehavior()
    {
        foreach (var handler in eObjHandlers)
            handler.OnBehaviorStop();
        StopRoutines();
    }

    protected override void Awake()
    {
        foreach (var renderer in multiEnvrionment ? environmentSRs : [])
            renderer.Sprite = GameData.CurrentLevelData.leveltype == LevelType.Snow ? snowSprite : plantSprite;

        eObjHandlers = SceneObject.GetAll<EobjHandler>();
        // Over a copy, because a handler that has no business on this level takes itself out.
        foreach (var handler in eObjHandlers.ToArray())
            handler.Attach(this);
    }

    protected override void BasicUpdate(float dt) => EObjUpdate(dt);

    protected virtual void EObjUpdate(float dt)
    {
        foreach (var handler in eObjHandlers)
            handler.OnObjUpdate(dt);
    }

    protected override void OnDie()
    {
        base.OnDie();
        GameData.BattleEffectFactory.Play("Pat_StructureExplosion", Position);
        if (explosionClip is not null)
            Sound.Instance.PlayPitchEffect(explosionClip);
    }
}
