namespace Ringhold;

// Taking the current save's progress back or, in test mode, forward.
public sealed partial class UISetting
{
    private const float NoticeTime = 3;

    public required TextInput unlockProgressText { get; init; }

    public required SceneObject progressObj { get; init; }

    public static void ResetBtnClick() => TipsManager.Instance.AskToConfirm("INFO_RESETDATA", ResetData);

    public static void ResetGuideBtnClick() => TipsManager.Instance.AskToConfirm("INFO_RESETGUIDE", ResetGuide);

    public void UnlockBtnClick()
    {
        var level = unlockProgressText.Value;
        if (GameData.ExcelFactory.levelDataDIC.ContainsKey(level))
            SetProgress(level, "已解锁进度到第" + level + "关");
        else
            Tell("请输入有效的关卡数");
    }

    private static void ResetData() => SetProgress(SaveData.StartMarker, "已重置所有数据");

    // Tutorials run at every fresh start of their level, so there is nothing to forget.
    private static void ResetGuide() => Tell("已重置所有教学");

    private static void SetProgress(string lastPassed, string notice)
    {
        // On the title screen the current slot may well be empty.
        if (GameSave.Instance.CurrentSaveData is not { } record)
        {
            Tell(GameMultiLang.GetTraduction("TIPS_NOSAVE"));
            return;
        }

        GameLoop.Instance.FirstPassLevel = false;
        record.UnlockData(lastPassed);
        record.UpdateMedals();
        Tell(notice);
        GameLoop.Instance.ReloadScene(isReloadBattle: false);
    }

    private static void Tell(string notice) => TipsManager.Instance.ShowPopTips(notice, NoticeTime);
}
