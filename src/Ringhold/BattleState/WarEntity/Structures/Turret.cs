namespace Ringhold;

/// <summary>A structure with a gun: one handler picks its targets and another attacks them.</summary>
public sealed class Turret : Structure
{
    public event Action? OnTargetAmountChange;

    public SceneObject ShootPoint { get; private set; } = null!;

    /// <summary>It is blind to anything nearer than this.</summary>
    public float ForbidRange { get; private set; }

    public int BulletDamage { get; private set; }

    public string BulletName { get; private set; } = "";

    /// <summary>The splash of its card, which its bullets carry.</summary>
    public float InitSplash { get; private set; }

    /// <summary>The radius of a strike around the turret itself.</summary>
    public float BulletSplash => InitSplash;

    public int TargetAmount
    {
        get;
        set
        {
            field = value;
            OnTargetAmountChange?.Invoke();
        }
    }

    public override void OnSpawn()
    {
        RotTrans.LocalRotation = 0;
        base.OnSpawn();
    }

    public override void SetAttribute(FinalSlotData data)
    {
        base.SetAttribute(data);
        ForbidRange = data.ForbidRange;
        BulletDamage = data.FinalDamage;
        InitSplash = data.FinalSpalsh;
        BulletName = data.Prefab;
        TargetAmount = data.TargetAmount;
    }

    protected override void SetComponents()
    {
        base.SetComponents();
        ShootPoint = RotTrans.Child("ShootPoint");
    }

    protected override void ChangePopulation(int amount) => GameRes.TurretAmount += amount;
}
