namespace Ringhold;

/// <summary>
/// Swallows a structure whole and digests it, attacking as usual meanwhile. Killed in time, the enemy gives back what
/// is left of it.
/// </summary>
public sealed class EnemySwallowHandler : EnemyMeleeAttackHandler
{
    private const float MouthReach = 1;
    private const float FrameTime = 0.1f;
    private const int GulpFrame = 2;

    // The one in its jaws, which is still on the board, and the one in its belly, which is not.
    private Structure? seized;
    private Structure? swallowStruture;
    private Tween? shrinking;

    public required AudioClip swallowSound { get; init; }

    public required Sprite defaultSprite { get; init; }

    public required Sprite[] swallowSprites { get; init; }

    /// <summary>Shows what it has swallowed.</summary>
    public required SpriteRenderer swallowIcon { get; init; }

    /// <summary>Lies over the icon and covers as much of it as has been digested.</summary>
    public required SpriteRenderer swallowFill { get; init; }

    /// <summary>The share of a structure's full health that is digested each second.</summary>
    public required float swallowSpeed { get; init; }

    private bool CanSwallow => seized is null && swallowStruture is null;

    private float CurrentSwallowProgress
    {
        get;
        set => field = swallowFill.Material.ClipUvDown = Maths.Clamp01(value);
    }

    public override void OnHandlerUpdate(float dt)
    {
        base.OnHandlerUpdate(dt);
        if (swallowStruture is null)
            return;
        CurrentSwallowProgress -= swallowSpeed * dt;
        if (CurrentSwallowProgress <= 0)
            EmptyBelly()?.UnSpawnSelf();
    }

    public override void OnBehaviorStop()
    {
        base.OnBehaviorStop();
        LetGo();
    }

    protected override void OnHandlerAwake(Enemy enemy) => enemy.OnUnSpawnAction += OnUnSpawn;

    protected override void OnSpawn()
    {
        base.OnSpawn();
        swallowIcon.SceneObject.Active = false;
        m_Enemy.GFXSR.Sprite = defaultSprite;
    }

    protected override void OnDie()
    {
        base.OnDie();
        LetGo();
        if (EmptyBelly() is not { } freed)
            return;
        freed.MoveTo(m_Enemy.Position);
        freed.SetOnBoard(true);
        freed.CurrentHealth = Maths.CeilToInt(CurrentSwallowProgress * freed.MaxHealth);
    }

    protected override void Attack()
    {
        if (!CanSwallow || m_Enemy.Target is not { } prey || DecidesTheBattle(prey))
            base.Attack();
        else if (IsEdible(prey) && IsAtMouth(prey))
            StartRoutine(Swallowing(prey));
    }

    // What is digested does not die, so a swallowed shrine would be gone without losing the battle.
    private static bool DecidesTheBattle(Structure prey) =>
        prey is CenterBase || prey.SceneObject.Find<StructureDieGameOverHandler>() is not null;

    private static bool IsEdible(Structure prey) => prey is { IsActive: true, IsDie: false, IsFallDie: false };

    private bool IsAtMouth(Structure prey) => Vector2.Distance(prey.Position, m_Enemy.Position) < MouthReach;

    private IEnumerator<Wait> Swallowing(Structure prey)
    {
        Seize(prey);
        for (var i = 0; i < swallowSprites.Length; i++)
        {
            m_Enemy.GFXSR.Sprite = swallowSprites[i];
            yield return Wait.Seconds(FrameTime);
            if (i == GulpFrame)
                Gulp();
        }

        m_Enemy.GFXSR.Sprite = defaultSprite;
    }

    private void Seize(Structure prey)
    {
        seized = prey;
        prey.OnBoardChange += OnPreyLeft;
        shrinking = prey.SceneObject.TweenScale(0.5f, 0.2f);
        Sound.Instance.PlayPitchEffect(swallowSound);
        swallowIcon.SceneObject.Active = true;
        swallowIcon.Sprite = swallowFill.Sprite = GameData.UIIconFactory.GetSlotIcon(prey.FinalSlotData.SlotName);
        CurrentSwallowProgress = (float)prey.CurrentHealth / prey.FinalSlotData.FinalHP;
    }

    private void Gulp()
    {
        var prey = seized;
        LetGo();
        if (prey is null || !IsEdible(prey))
            return;
        swallowStruture = prey;
        swallowIcon.SceneObject.Active = true;
        prey.SetOnBoard(false);
    }

    // Destroyed, carried off, or another swallower was quicker.
    private void OnPreyLeft(bool onBoard) => LetGo();

    private void LetGo()
    {
        if (seized is null)
            return;
        seized.OnBoardChange -= OnPreyLeft;
        shrinking?.Kill();
        seized.SceneObject.SetScale(1);
        seized = null;
        swallowIcon.SceneObject.Active = false;
    }

    private Structure? EmptyBelly()
    {
        var held = swallowStruture;
        swallowStruture = null;
        swallowIcon.SceneObject.Active = false;
        return held;
    }

    // Removed without being killed, it takes its meal along, whose population must still be given back.
    private void OnUnSpawn()
    {
        LetGo();
        EmptyBelly()?.UnSpawnSelf();
    }
}
