/*
 * Fills the window for one level and makes that level the current one in GameData, from which the
 * other methods and the battle then read. SetLevelInfo selects the level, resets the window to the
 * basic mode and builds the enemies, title and map. OnModeToggle redoes the parts that differ
 * between the basic game and the challenge: population, rules and best result. The slots made for
 * enemies and rules are held in two lists, which are emptied before each refill and on Hide.
 */
namespace Ringhold;

/// <summary>What awaits in a level. Opening it selects that level for the whole game.</summary>
public sealed class UILevelInfo : IWindowPanel
{
    public const int BasicIndex = 0;
    public const int ChallengeIndex = 1;

    private static readonly string[] passKeys = ["PASSEASY", "PASSMEDIUM", "PASSHARD"];

    private readonly List<SceneObject> enemySlots = [];
    private readonly List<SceneObject> eSlots = [];
    /// <summary>
    /// Whether the level has a result in the basic mode, which is what opens its challenge.
    /// </summary>
    private bool canPlayChallenge;

    public required Text titleText { get; init; }

    public required Text modeText { get; init; }

    /// <summary>The time, the purse, the population and the enemies.</summary>
    public required SceneObject battleFacts { get; init; }

    /// <summary>Takes their place in the mode that has none of them.</summary>
    public required SceneObject crushFacts { get; init; }

    public required Text timeText { get; init; }

    public required Text crystalText { get; init; }

    public required Text populationText { get; init; }

    public required DifBtnController difBtnController { get; init; }

    public required Text passTips { get; init; }

    public required Image passStar { get; init; }

    public required Func<EnemySlotMenu> enemySlotPrefab { get; init; }

    public required SceneObject enemySlotParent { get; init; }

    public required SceneObject eslotParent { get; init; }

    public required Func<ChallengeSlotMenu> challengeSlotPrefab { get; init; }

    public required Toggle basicModeToggle { get; init; }

    public required Toggle challengeModeToggle { get; init; }

    /// <summary>Covers the challenge toggle until the level has been passed.</summary>
    public required SceneObject challengeLock { get; init; }

    public required MiniMap miniMap { get; init; }

    public void SetLevelInfo(string level)
    {
        GameData.CurrentDifficulty = MenuManager.Progress.DefaultDif;
        // Has to come before the reads below, which all go through GameData's current level.
        GameData.SelectLevel(level);
        var row = GameData.CurrentLevelData;
        modeText.Value = GameMultiLang.GetTraduction(GameMultiLang.KeyOf("MODE_", row.levelmode));
        // The time of the last entry stands for the whole level, so the level's data must have at
        // least one.
        timeText.Value = GameData.CurrentLevel.dataArray[^1].time.MinutesAndSeconds();
        crystalText.Value = row.initcrystal.Plain();
        crushFacts.Active = row.levelmode == LevelMode.Crush;
        battleFacts.Active = !crushFacts.Active;
        basicModeToggle.IsOn = true;
        // Called directly so that the rules, population and result are filled for the new level
        // even if the toggle was already on.
        OnModeToggle(BasicIndex);

        canPlayChallenge = MenuManager.Progress.LevelInfos.ContainsKey(level);
        challengeModeToggle.SceneObject.Active = row.haschallenge;
        challengeModeToggle.Interactable = canPlayChallenge;
        challengeLock.Active = !canPlayChallenge;

        SetEnemySlots();
        UpdateTitleText();
        difBtnController.UpdateDifText();
        miniMap.SetMiniMap(row);
    }

    /// <summary>
    /// The mode is selected first, because the rules are read from GameData afterwards. The level's
    /// own rules are shown in both modes, and a challenge adds its own behind them.
    /// </summary>
    public void OnModeToggle(int index)
    {
        var challenge = index == ChallengeIndex;
        var row = GameData.CurrentLevelData;
        GameData.SelectMode(challenge);
        populationText.Value = (challenge ? row.challengepopulation : row.population).Plain();
        ClearESlots();
        SetEnvironmentSlots();
        if (challenge)
            SetChallengeSlots();
        UpdateDifTips(challenge);
        TipsManager.Instance.HidePreviews();
    }

    public void OnChallengeClick()
    {
        // The locked toggle does not respond, so this click tells the player why.
        if (!canPlayChallenge)
            TipsManager.Instance.ShowPopTips(GameMultiLang.GetTraduction("TIPS_DIFUNLOCK"), 3);
    }

    public static void OnStartLevelBtnClick()
    {
        TipsManager.Instance.HidePreviews();
        // Noted before the battle scene is loaded, while the map is still there to be asked for
        // its position.
        GameLoop.Instance.MapAnchorX = MenuManager.Instance.GetMapContentX();
        GameLoop.Instance.LoadScene(SceneNames.Battle);
    }

    public override void Hide()
    {
        base.Hide();
        // SetLevelInfo makes the slots afresh for the next level, so none are kept while the
        // window is closed.
        enemySlots.DestroyAll();
        ClearESlots();
        TipsManager.Instance.HidePreviews();
    }

    // The digits name their own sprites.
    private static string SpriteOf(char character) => character switch
    {
        '-' => "10",
        'A' => "12",
        'B' => "13",
        _ => character.ToString(),
    };

    private void SetEnemySlots()
    {
        enemySlots.DestroyAll();
        foreach (var enemy in GameData.CurrentLevel.EnemyList.Select(GameData.ExcelFactory.GetEnemyDataByName))
            enemySlots.Adopt(enemySlotParent, enemySlotPrefab()).SetEnemySlot(enemy);
    }

    private void ClearESlots() => eSlots.DestroyAll();

    // The rules in force list the level's own first, and the challenge's after them.
    private void SetEnvironmentSlots() =>
        ShowRules(GameData.CurrentRules.Take(GameData.CurrentLevelData.basicrules.Length));

    /// <summary>
    /// With two basic rules and five in force, the first two count as the level's own and the
    /// remaining three appear here.
    /// </summary>
    private void SetChallengeSlots() =>
        ShowRules(GameData.CurrentRules.Skip(GameData.CurrentLevelData.basicrules.Length));

    /// <summary>
    /// Only adds to what is there; OnModeToggle clears the old slots once, before the first of its
    /// calls.
    /// </summary>
    private void ShowRules(IEnumerable<ChallengeRule> rules)
    {
        foreach (var rule in rules)
            eSlots.Adopt(eslotParent, challengeSlotPrefab()).SetChallengeSlot(rule);
    }

    /// <summary>
    /// Writes the name as a row of sprite tags, one per character: "1-2" becomes sprites 1, 10 and
    /// 2.
    /// </summary>
    private void UpdateTitleText() =>
        titleText.Value = string.Concat(GameData.CurrentLevelName.Select(c => $"<sprite={SpriteOf(c)}>"));

    /// <summary>
    /// Reads the results of the chosen mode only, so a level passed in the basic game can still
    /// show as not passed in its challenge.
    /// </summary>
    private void UpdateDifTips(bool challenge)
    {
        var results = challenge ? MenuManager.Progress.LevelChallengeInfos : MenuManager.Progress.LevelInfos;
        var passed = results.TryGetValue(GameData.CurrentLevelName, out var best);
        passStar.Material.HsvSaturation = passed ? 1 : 0;
        // A star not yet won is grey, and darker for the challenge than for the basic game.
        passStar.Material.HsvBright = passed ? 1 : challenge ? 0.5f : 0.75f;
        // Results count from 1, so a best of 1 gives PASSEASY and 3 gives PASSHARD. A number
        // outside the list yields null, and the text is then left as it was.
        if ((passed ? passKeys.ElementAtOrDefault(best - 1) : "NOPASS") is { } key)
            passTips.Value = GameMultiLang.GetTraduction(key);
    }
}
