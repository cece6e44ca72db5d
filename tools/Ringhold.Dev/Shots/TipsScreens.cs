/*
 * Builds the table of screens that show one tip, notice or dialog each. Of wraps nearly all of
 * them in BattlePanelScreens.InBattle and passes the current TipsManager to the entry's action.
 * Tables and Keep are properties read inside those actions, because the data and the keep they
 * return belong to a game that is already running.
 */
namespace Ringhold.Dev;

/// <summary>Each kind of tip and notice, over a battle.</summary>
internal static class TipsScreens
{
    public static NamedScreen[] All { get; } =
    [
        Of("tip-text", tips => tips.ShowStringTips(Words("ENVIRONMENT_SNOW"), Keep, isWorldTr: true)),
        Of("tip-card", tips => tips.ShowSlotTips(Tables.GetSlotDataByName("Catapult"), Keep, true, isWorldTr: true)),
        Of("tip-spell", tips => tips.ShowSlotTips(Tables.GetSlotDataByName("Frostfield"), Keep, true, isWorldTr: true)),
        Of("tip-enemy", tips => tips.ShowEnemyTipsByCamera(Tables.GetEnemyDataByName("Wyvern"), Keep)),
        Of("tip-enemy-structure", tips =>
            tips.ShowEnemyStructureTipsByCamera(Tables.GetEStructureDataByName("SummoningCircle"), Keep)),
        Of("banner", tips => tips.ShowBattleTips(TopTips.EliteWave)),
        Of("notice", tips => tips.ShowPopTips(Words("TIPS_SAVEFAILED"), 5)),
        new("save-troubles", new Launch(), rig =>
        {
            TipsManager.Instance.ShowPopTips(
                string.Join("\n\n", Words("TIPS_SETTINGSDAMAGED"), GameMultiLang.Format("TIPS_SAVEDAMAGED", 2),
                    Words("TIPS_CANNOTSAVE")), 5);
            rig.Run(1);
        }),
        Of("achievement", tips => tips.ShowAchTips([Tables.AchievementExcel.dataArray[^1].name])),
        Of("dialog", tips =>
            tips.ShowConfirmPanel(Words("HINT_WALLSDES"), Words("PAUSE_RESTART"), Words("PAUSE_CONTINUE"), null)),
        Of("tip-guide", tips => tips.ShowGuideTips(Words("HINT_MARKDES"))),
        Of("tip-arrow", tips =>
        {
            // One button serves both calls, so the arrow and the hole in the mask point at the
            // same place.
            var button = (UiNode)Scene.FindByTag(UIBattle.SettingButtonTag)[0];
            tips.ShowGuideArrow(Words("PAUSE_HINT"), button, 1);
            tips.ShowRectMask(button);
        }),
    ];

    private static ExcelFactory Tables => GameData.ExcelFactory;

    /// <summary>
    /// Holds only once a battle has its centre base; read earlier, it would throw.
    /// </summary>
    private static SceneObject Keep => GameRes.CenterBase!.SceneObject;

    private static string Words(string key) => GameMultiLang.GetTraduction(key);

    private static NamedScreen Of(string name, Action<TipsManager> show) =>
        BattlePanelScreens.InBattle(name, _ => show(TipsManager.Instance), 2.5f);
}
