namespace Ringhold.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ringhold-").FullName;

    private static UISetting Settings => TipsManager.Instance.uiSetting;

    private static string Notice => TipsManager.Instance.popTips.text.Value;

    private static bool IsReloading => GameLoop.Instance.sceneTransitionr.isLoadingScene;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_first_launch_is_a_window_and_what_is_chosen_there_holds_at_the_next()
    {
        using (var first = Rig.StartGame(dataFolder: folder))
        {
            Assert.Equal((1920, 1080, false), first.DisplayMode);
            first.Choose("Menu", "SETTINGS", "SETTING_RESOLUTION less", "SETTING_DISPLAY more");
            first.Choose("SETTING_LANGUAGE less", "SETTING_SOUND more");
            first.Click(Settings.musicSlots[3].SceneObject.Position);
            first.Choose("SETTING_SOUND less");
        }

        using var second = Rig.StartGame(dataFolder: folder);
        Assert.Equal((1600, 900, true), second.DisplayMode);
        Assert.Equal(("Русский", "1600X900"), (Settings.langText.Value, Settings.resolutionText.Value));
        Assert.Equal([0, 1, 2, 3], Settings.musicSlots.Where(slot => slot.IsActive).Select(slot => slot.index));
        Assert.Equal(0.4f, Sound.Instance.BgSoundVolume, 0.001f);
        Assert.Equal(0.9f, Sound.Instance.EffectSoundVolume, 0.001f);
    }

    [Fact]
    public void A_stored_resolution_that_is_not_on_the_list_gives_way_to_the_default()
    {
        using (Rig.StartGame(dataFolder: folder))
            GameSave.Instance.SaveSetting.ResolutionIndex = Settings.resolutions.Length;

        using var rig = Rig.StartGame(dataFolder: folder);
        Assert.Equal((1920, 1080, false), rig.DisplayMode);
    }

    [Fact]
    public void Without_a_Chinese_font_only_Chinese_gives_way_to_English()
    {
        using var rig = new Rig();
        Assert.Equal("de", UISetting.ReadableLanguage("de", letter => letter < 0x2e80));
        Assert.Equal("en", UISetting.ReadableLanguage("ch", letter => letter < 0x2e80));
        Assert.Contains("fonts-wqy-microhei", Assert.Single(rig.Problems));
    }

    [Fact]
    public void Reset_and_unlock_without_a_record_change_nothing_and_claim_nothing()
    {
        using var rig = OpenInTestMode();
        rig.Choose("SETTING_RESETDATA");
        rig.Answer(confirm: true);
        Assert.Equal(GameMultiLang.GetTraduction("TIPS_NOSAVE"), Notice);

        Unlock(rig, "1-2");
        Assert.Equal(GameMultiLang.GetTraduction("TIPS_NOSAVE"), Notice);
        Assert.Null(GameSave.Instance.CurrentSaveData);
        Assert.False(IsReloading);
    }

    [Fact]
    public void Unlock_passes_up_to_a_real_level_and_reset_takes_levels_and_medals_back()
    {
        using var rig = OpenInTestMode();
        var record = GameSave.Instance.AllSaveDatas[0] = new SaveData();
        Unlock(rig, "1-");
        Assert.Equal(("请输入有效的关卡数", false), (Notice, IsReloading));

        Unlock(rig, "2");
        Assert.Equal(("已解锁进度到第1-2关", true), (Notice, IsReloading));
        Assert.Equal(["1-1", "1-2"], record.LevelInfos.Keys);
        Assert.True(record.CurrentBadge >= 2);

        rig.RunUntil(() => !IsReloading);
        rig.Choose("Menu", "SETTINGS", "SETTING_RESETDATA");
        rig.Answer(confirm: true);
        Assert.Equal(("已重置所有数据", true), (Notice, IsReloading));
        Assert.DoesNotContain("1-1", record.LevelInfos.Keys);
        Assert.Equal(0, record.CurrentBadge);
    }

    [Fact]
    public void Both_windows_open_from_a_paused_battle_and_leave_it_paused()
    {
        using var rig = Rig.StartGame(level: "1-3");
        rig.Key(Key.Escape);
        rig.Choose("SETTINGS");
        Assert.True(Settings.IsActive);
        rig.Choose("Close", "GUIDEBOOK");
        Assert.True(TipsManager.Instance.uiGuideBook.IsActive && !Settings.IsActive && GameRes.IsPaused);
    }

    private static Rig OpenInTestMode()
    {
        var rig = Rig.StartGame(configure: config => config.TestMode = true);
        rig.Choose("Menu", "SETTINGS");
        return rig;
    }

    private static void Unlock(Rig rig, string typed)
    {
        rig.Click(Settings.unlockProgressText.SceneObject.Position);
        rig.Type(typed);
        rig.Choose("SETTING_UNLOCKBTN");
    }
}
