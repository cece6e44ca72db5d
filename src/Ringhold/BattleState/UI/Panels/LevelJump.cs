namespace Ringhold;

/// <summary>Takes a developer from the battle scene straight to the level whose name they typed.</summary>
internal static class LevelJump
{
    /// <summary>The level of that name, in either case; none, after a notice, if there is none.</summary>
    public static LevelDataExcel.SheetData? Find(string typed)
    {
        var name = typed.Trim().ToUpperInvariant();
        if (GameData.ExcelFactory.GetLevelDataByName(name) is { id: > 0 } level)
            return level;
        TipsManager.Instance.ShowPopTips(GameMultiLang.Format("TEST_NOLEVEL", name), 3);
        return null;
    }

    public static void To(LevelDataExcel.SheetData level)
    {
        // Not at once: the battle plays on behind the closing cover, and must not be recorded as the new level.
        GameLoop.Instance.ReloadBattle = false;
        GameLoop.Instance.sceneTransitionr.LoadScene(SceneNames.Battle, false, betweenScenes: () =>
        {
            GameData.Instance.Config.SelectedLevel = level.levelname;
            GameData.SelectLevel(level.levelname);
            GameData.SelectMode(GameData.IsChallengeMode && level.haschallenge);
        });
    }
}
