/*
 * Counts the structures in range during battle and keeps the result in IsOccupy, which also sets
 * the mine's look. While occupied, it animates and runs a collect timer that starts the Collecting
 * routine, which pays the coins. Awake must have found the tile bar before OnSpawn resets the mine
 * for a new life.
 */
namespace Ringhold;

/// <summary>Earns coins during the battle, for as long as enough structures stand around it.</summary>
public sealed class Mine : EnvrionmentObject
{
    // The ring shows where the middle of a typical structure must stand, not where its edge must reach.
    private const float RingMargin = 0.4f;

    private TileBar tileBar = null!;
    private IntervalTimer checkTimer = new(0.1f);
    private IntervalTimer collectTimer;
    private FrameLoop working;

    public required float checkRange { get; init; }

    public required SceneObject checkRangeTr { get; init; }

    public required int occupyNeed { get; init; }

    public required SpriteRenderer collectSR { get; init; }

    public required float collectInterval { get; init; }

    public required AudioClip getCoinClip { get; init; }

    public required int getCoinAmount { get; init; }

    public required Color clearColor { get; init; }

    public required Color fullColor { get; init; }

    public required Sprite[] collectSprites { get; init; }

    public required Sprite defaultSprite { get; init; }

    public bool IsOccupy
    {
        get;
        private set
        {
            // The look is set on each write, changed or not: full colour when occupied, otherwise
            // grey, dimmed to 0.65 and back on the default sprite.
            field = value;
            GFX.Material.HsvSaturation = value ? 1 : 0;
            GFX.Material.HsvBright = value ? 1 : 0.65f;
            if (!value)
                GFX.Sprite = defaultSprite;
        }
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        IsOccupy = false;
        tileBar.SetTileBar(occupyNeed);
        // The object is pooled, so the animation and the collect timer start afresh instead of
        // carrying on from its last life.
        working = default;
        collectTimer.Reset();
        checkRangeTr.SetScale(checkRange + RingMargin);
    }

    protected override void Awake()
    {
        base.Awake();
        tileBar = SceneObject.Child("TileBar").Get<TileBar>();
    }

    protected override void EObjUpdate(float dt)
    {
        // Attached handlers are updated before the period check, so they run outside battle too.
        base.EObjUpdate(dt);
        if (GameRes.GamePeriod != GamePeriod.Battle)
            return;

        if (checkTimer.Tick(dt))
        {
            var count = GameData.FindStructureInRange(Position, checkRange).Count;
            IsOccupy = count >= occupyNeed;
            tileBar.ActiveTiles = count;
        }

        // Losing its structures pauses the collect timer without resetting it, so time already
        // earned counts once the mine is occupied again.
        if (!IsOccupy)
            return;
        if (collectTimer.Tick(dt, collectInterval))
            StartRoutine(Collecting());
        working.Tick(dt, 0.1f, collectSprites, GFX);
    }

    private IEnumerator<Wait> Collecting()
    {
        // Coins come after the glow, so a routine stopped during it pays nothing. The coin effect
        // may be missing; the payment does not depend on it.
        yield return Wait.For(collectSR.Glow(clearColor, fullColor));
        GameData.BattleEffectFactory.GetEffect<JumpCoin>("JumpCoin")?.SetValue(Position);
        Sound.Instance.PlayPitchEffect(getCoinClip);
        BattleManager.Instance.GetCoin(getCoinAmount, Position);
    }
}
