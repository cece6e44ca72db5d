/*
 * Fills the level panel and the wave bar once, then advances the bar while the battle runs.
 * Initialize calls SetLevelInfo, which makes the enemy and rule slots and has MarkEvents work out
 * totalBattleTime and place the event markers. UIUpdate divides timeCounter by that same total, so
 * the fill and the markers share one scale; until the total is set it is 0 and the bar stays
 * still. A change of speed moves the shared index in GameData first and then redraws the icon from
 * it.
 */
namespace Ringhold;

/// <summary>The top of the battle screen: what the level brings, how far it has got, speed and pause.</summary>
public sealed class UIBattle : IUserInterface
{
    public const string SpeedButtonTag = "SpeedButton";
    public const string SettingButtonTag = "SettingButton";
    public const string LevelPanelTag = "LevelPanel";
    public const string WaveBarTag = "WaveBar";

    private const float SlideTime = 0.25f;

    private float timeCounter;
    /// <summary>
    /// End of the last wave, in the same game time as timeCounter; 0 if the level has no rows.
    /// </summary>
    private float totalBattleTime;

    public required Func<EnemySlot> enemySlotPrefab { get; init; }

    public required UiNode enemySlotParent { get; init; }

    public required Text domText { get; init; }

    public required UiNode levelInfoTR { get; init; }

    /// <summary>The block is taller than its slide is long, so it fades on the way as well.</summary>
    public required CanvasGroup levelInfoGroup { get; init; }

    public required Func<ChallengeSlot> challengeRuleSlotPrefab { get; init; }

    public required UiNode environmentSlotParent { get; init; }

    public required UiNode battleProgressTR { get; init; }

    public required Image battleProgressBar { get; init; }

    public required Func<EventSlot> eventSlotPrefab { get; init; }

    public required Image gameSpeedBtnIcon { get; init; }

    public required Sprite[] gameSpeedIcons { get; init; }

    public override void Initialize()
    {
        SetLevelInfo();
        SetSpeedIcon();
    }

    public void SetLevelInfo()
    {
        domText.Value = GameData.CurrentLevelData.levelname;
        var level = GameData.CurrentLevel;
        MarkEvents(level);

        foreach (var name in level.EnemyList)
            Make(enemySlotPrefab, enemySlotParent).SetEnemySlot(GameData.ExcelFactory.GetEnemyDataByName(name));
        foreach (var rule in GameData.CurrentRules)
            Make(challengeRuleSlotPrefab, environmentSlotParent).SetChallengeSlot(rule);
        // A row that got no slots is hidden. This comes before the layout is rebuilt, so that the
        // rebuild sees which rows are left.
        enemySlotParent.Active = enemySlotParent.Children.Count > 0;
        environmentSlotParent.Active = environmentSlotParent.Children.Count > 0;
        levelInfoTR.RebuildLayout();
    }

    /// <summary>
    /// An index past the end shows the last icon: with three icons, index 4 gives icon 2. The array
    /// must hold at least one.
    /// </summary>
    public void SetSpeedIcon() =>
        gameSpeedBtnIcon.Sprite = gameSpeedIcons[Math.Min(GameData.CurrentSpeedIndex, gameSpeedIcons.Length - 1)];

    public override void UIUpdate(float dt)
    {
        if (GameRes.GamePeriod != GamePeriod.Battle)
            return;
        if (timeCounter < totalBattleTime)
        {
            // Scaled by the battle speed, so 0.02 at speed 2 counts as 0.04. The last step may
            // pass the total, after which the bar is left alone.
            timeCounter += GameRes.BattleSpeed * dt;
            battleProgressBar.FillAmount = timeCounter / totalBattleTime;
        }

        if (Input.KeyDown(Key.Space) && !GameRes.CanPreviewTips)
            OnGameSpeedBtnClick();
    }

    public void OnGameSpeedBtnClick()
    {
        GameData.CurrentSpeedIndex++;
        SetSpeedIcon();
    }

    public static void OnSettingBtnClick() => BattleManager.Instance.OpenPausePanel();

    public void ShowLevelInfo(bool show)
    {
        // Stops a slide still under way, so that a quick change of mind does not leave two tweens
        // pulling at the same position.
        Tweens.Kill(levelInfoTR);
        levelInfoTR.TweenLocalY(show ? -64 : 24, SlideTime).Unscaled();
        levelInfoGroup.TweenAlpha(show ? 1 : 0, SlideTime).Unscaled();
        levelInfoGroup.BlocksPointer = show;
    }

    public void ShowBattleProgress(bool show)
    {
        Tweens.Kill(battleProgressTR);
        battleProgressTR.TweenLocalY(show ? -45 : 45, SlideTime).Unscaled();
    }

    private static T Make<T>(Func<T> template, UiNode parent) where T : Component
    {
        var slot = template();
        parent.AddChild(slot.SceneObject);
        return slot;
    }

    private void MarkEvents(Level level)
    {
        var rows = level.dataArray.OrderBy(row => row.wave).ToList();
        // The highest wave ends the battle: a last row at 180 that lasts 20 gives 200. No rows
        // give 0, and the return below then avoids dividing by it.
        totalBattleTime = rows is [.., var final] ? final.time + final.last : 0;
        if (totalBattleTime <= 0)
            return;

        var points = rows.SelectMany(row => row.eventtype.Select(kind => new EventPoint(kind, row.time)));
        foreach (var point in points.Where(point => point.EventType != EventType.EliteEnd))
        {
            var marker = Make(eventSlotPrefab, battleProgressBar);
            marker.SetEventSlot(point);
            // Measured from the bar's centre: with a total of 200 and a width of 400, an event at
            // 50 stands at (0.25 - 0.5) * 400 = -100.
            marker.SceneObject.At((point.TimePoint / totalBattleTime - 0.5f) * battleProgressBar.Width, 0);
        }
    }
}
