namespace Ringhold;

/// <summary>Keeps a flyer in the air, out of reach of most turrets, until a stun or a net brings it down.</summary>
public sealed class EnemyFlyHandler : EnemyHandler
{
    private const float RiseTime = 0.5f;
    private const float FallTime = 0.2f;
    private const float AloftShadow = 0.8f;

    private SceneObject shadow = null!;
    private SceneObject netCatchObj = null!;
    private float shadowInitScale;
    private FrameLoop wingBeat;
    private Tween? yTween;

    public required float flyHeight { get; init; }

    /// <summary>The first is also its pose on the ground.</summary>
    public required Sprite[] animSprites { get; init; }

    public float animInterval { get; init; } = 0.1f;

    /// <summary>Takes effect at the end of the frame.</summary>
    public bool IsFlying { get; set; }

    public bool NetCatch { get; set => field = netCatchObj.Active = value; }

    public override void OnHandlerUpdate(float dt)
    {
        if (IsFlying)
            wingBeat.Tick(dt, animInterval, animSprites, m_Enemy.GFXSR);
        else
            m_Enemy.GFXSR.Sprite = animSprites[0];
    }

    public override void OnCheckRemove()
    {
        if (m_Enemy.IsDie || m_Enemy.Agent.IsFlying == IsFlying)
            return;
        m_Enemy.Agent.IsFlying = IsFlying;
        (IsFlying ? GameEntity.EnemyCollection : GameEntity.FlyEnemyCollection).Remove(m_Enemy);
        (IsFlying ? GameEntity.FlyEnemyCollection : GameEntity.EnemyCollection).Add(m_Enemy);

        yTween?.Kill();
        yTween = IsFlying ? m_Enemy.Root.TweenLocalY(flyHeight, RiseTime) : m_Enemy.Root.TweenLocalY(0, FallTime);
        shadow.TweenScale(shadowInitScale * (IsFlying ? AloftShadow : 1), RiseTime);
        m_Enemy.GFXSR.SortingOrder = IsFlying ? SortingOrders.Airborne : SortingOrders.Standing;
        m_Enemy.GFXSR.Material.OutlineAlpha = IsFlying ? 0 : 1;
        m_Enemy.ShowWater();
    }

    /// <summary>Lets it rise again, unless a stun or a net still holds it.</summary>
    public void TakeOffIfFree() => IsFlying = !m_Enemy.IsStun && !NetCatch;

    protected override void OnHandlerAwake(Enemy enemy)
    {
        shadow = enemy.SceneObject.Child("Shadow");
        shadowInitScale = shadow.LocalScale.X;
        netCatchObj = enemy.GFX.Child("NetCatch");
    }

    // Every enemy starts among those on the ground; a flyer takes off at the end of its first frame.
    protected override void OnSpawn()
    {
        m_Enemy.Agent.IsFlying = NetCatch = false;
        IsFlying = true;
        m_Enemy.Root.LocalY = 0;
        m_Enemy.GFXSR.Sprite = animSprites[0];
        shadow.SetScale(shadowInitScale);
        wingBeat = default;
    }
}
