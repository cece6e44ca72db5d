/*
 * Turns the first touch into board actions. SystemUpdate hands it to MobileDetect, which runs Tap
 * as the touch begins and then times it while it rests. Both find enemy structures through
 * MarkableAt, and awaitsLongPress and longPressTimer carry a press from one update to the next.
 */
namespace Ringhold;

/// <summary>Taps and long presses on the board, which select things and mark targets for the turrets.</summary>
public sealed class BoardSystem : IGameSystem
{
    /// <summary>The smoke's scale for each unit of the playable circle's radius.</summary>
    public const float SmokeScale = 2 * 0.87f;

    private const float LongPressTime = 0.5f;

    private bool awaitsLongPress;
    private float longPressTimer;

    public required SceneObject smoke { get; init; }

    public override void Initialize() => SetSmoke();

    public override void SystemUpdate(float deltaTime)
    {
        if (PointerRouter.IsOverInterface)
            GameRes.SelectableObj = null;
        if (!PointerRouter.IsOverInterface && !GameRes.IsDragging && Input.FirstTouch is { } touch)
            MobileDetect(touch, deltaTime);
        else
            awaitsLongPress = false;
    }

    /// <summary>
    /// Null outside battle, so neither a tap nor a long press can mark anything then.
    /// </summary>
    private static EnemyStructure? MarkableAt(Vector2 point) => GameRes.GamePeriod == GamePeriod.Battle
        ? GameData.Pick<EnemyStructure>(point, GameData.EnemyStructureLayer)
        : null;

    private static void Tap(Vector2 point)
    {
        var tapped = GameData.Pick<ISelectable>(point, GameData.SelectableLayer);
        GameRes.SelectableObj = tapped;
        tapped?.OnClick();
        if (MarkableAt(point) is { } target)
            target.IsPriorTarget = !target.IsPriorTarget;
        // In the thick of battle a tap counts twice.
        if (GameRes.GamePeriod == GamePeriod.Battle)
            tapped?.OnClick();
    }

    /// <summary>
    /// A radius of 10 gives a scale of 17.4.
    /// </summary>
    private void SetSmoke() => smoke.SetScale(SmokeScale * GameData.CurrentLevelData.centerrange);

    private void MobileDetect(Touch touch, float dt)
    {
        var point = Camera.Main.ScreenToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            awaitsLongPress = true;
            longPressTimer = 0;
            Tap(point);
        }
        else if (awaitsLongPress && touch.Phase == TouchPhase.Stationary && GameRes.GamePeriod == GamePeriod.Battle)
        {
            // A moving touch reaches neither branch, which pauses the count without resetting it.
            longPressTimer += dt;
            // At exactly 0.5 s it still waits. The first update past that clears the flag, so one
            // press flips the mark once, however long it is held.
            awaitsLongPress = longPressTimer <= LongPressTime;
            if (!awaitsLongPress && MarkableAt(point) is { } target)
                target.IsForbidTarget = !target.IsForbidTarget;
        }
    }
}
