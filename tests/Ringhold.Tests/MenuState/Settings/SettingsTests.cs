/*
 * Checks the settings window against three things that must agree: the stored record, the text on
 * display and the actual window. Tests of what persists run two games in turn over one temporary
 * folder, and the first rig must be disposed before the second starts. The record holds a size as
 * an index into Settings.resolutions, so it can name one that the present desktop cannot show. The
 * last tests cover the test-mode commands, which change progress and reload the scene, and the
 * windows opened from a paused battle.
 */
namespace Ringhold.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ringhold-").FullName;

    private static readonly PixelSize Desktop = new(1920, 1080);
    private static readonly PixelSize Laptop = new(1366, 768);

    private static UISetting Settings => TipsManager.Instance.uiSetting;

    private static SaveSetting Record => GameSave.Instance.SaveSetting;

    private static string Notice => TipsManager.Instance.popTips.text.Value;

    private static bool IsReloading => GameLoop.Instance.sceneTransitionr.isLoadingScene;

    /// <summary>
    /// Runs after the test method has returned, when its rigs are already disposed and no longer
    /// use the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_first_launch_is_a_window_and_what_is_chosen_there_holds_at_the_next()
    {
        // The block ends the first game before the second one reads the folder.
        using (var first = Rig.StartGame(dataFolder: folder))
        {
            Assert.Equal((new PixelSize(1920, 1080), false), (first.WindowSize, first.IsFullScreen));
            // The smaller size is chosen before full screen, which hides it. It shows again in the
            // second game, when leaving full screen gives a window of 1600 by 900.
            first.Choose("Menu", "SETTINGS", "SETTING_RESOLUTION less", "SETTING_DISPLAY more");
            // One step back from Chinese, the first language, wraps round to Russian, the last.
            first.Choose("SETTING_LANGUAGE less", "SETTING_SOUND more");
            first.Click(Settings.musicSlots[3].SceneObject.Position);
            first.Choose("SETTING_SOUND less");
        }

        using var second = Rig.StartGame(dataFolder: folder);
        Assert.Equal((Desktop, true), (second.WindowSize, second.IsFullScreen));
        Assert.Equal(("Русский", "1920X1080"), (Settings.langText.Value, Settings.resolutionText.Value));
        Assert.Equal([0, 1, 2, 3], Settings.musicSlots.Where(slot => slot.IsActive).Select(slot => slot.index));
        // Slots 0 to 3 are lit, and each counts for a tenth.
        Assert.Equal(0.4f, Sound.Instance.BgSoundVolume, 0.001f);
        Assert.Equal(0.9f, Sound.Instance.EffectSoundVolume, 0.001f);

        second.Choose("Menu", "SETTINGS", "SETTING_DISPLAY less");
        Assert.Equal((new PixelSize(1600, 900), "1600X900"), (second.WindowSize, Settings.resolutionText.Value));
    }

    [Fact]
    public void A_small_desktop_is_offered_only_what_it_holds_and_a_larger_stored_size_comes_down_to_fit()
    {
        using (Rig.StartGame(dataFolder: folder, desktop: new PixelSize(2560, 1440)))
        {
            Record.ResolutionIndex = Array.IndexOf(Settings.resolutions, new PixelSize(2560, 1440));
            Record.IsFullScreen = SaveSetting.FullScreen;
        }

        // The record keeps the larger size for the larger display.
        using var rig = Rig.StartGame(dataFolder: folder, desktop: Laptop);
        Assert.Equal(new PixelSize(2560, 1440), Settings.resolutions[Record.ResolutionIndex]);
        Assert.Equal((SaveSetting.FullScreen, true), (Record.IsFullScreen, rig.IsFullScreen));

        // Leaving full screen, the stored 2560 by 1440 cannot fit, so the window takes the largest
        // size that this desktop holds.
        rig.Choose("Menu", "SETTINGS", "SETTING_DISPLAY more");
        Assert.Equal(Laptop, rig.WindowSize);
        List<string> named = [Settings.resolutionText.Value];
        // The list already has the starting size. The first step wraps from the largest to the
        // smallest, and the fourth comes back to the start.
        for (var step = 0; step < 4; step++)
        {
            rig.Choose("SETTING_RESOLUTION more");
            named.Add(Settings.resolutionText.Value);
            Assert.Equal(Settings.resolutions[Record.ResolutionIndex], rig.WindowSize);
        }

        Assert.Equal(["1366X768", "1024X576", "1152X648", "1280X720", "1366X768"], named);
    }

    [Theory]
    [InlineData(-1, "1920X1080")]
    [InlineData(99, "1920X1080")]
    [InlineData(3, "1920X1080")] // 2560×1080, which is too wide
    [InlineData(1, "1600X900")]
    public void A_stored_size_is_kept_while_it_fits_and_falls_back_to_the_next_below(int stored, string named)
    {
        // The index is set in the running game and stored as that rig closes. Values -1 and 99
        // point outside the list and give way to the default, while 3 is a real entry: it stays in
        // the record although the window falls back to 1920 by 1080.
        using (Rig.StartGame(dataFolder: folder))
            Record.ResolutionIndex = stored;

        using var rig = Rig.StartGame(dataFolder: folder);
        Assert.Equal((named, "WINDOW"), (Settings.resolutionText.Value, Settings.displayText.langKey));
        Assert.Equal(named, rig.WindowSize.Width.Plain() + "X" + rig.WindowSize.Height.Plain());
        // One that is on the list stays in the record, for a display that can hold it.
        Assert.Equal(stored is >= 0 and < 99 ? stored : SaveSetting.DefaultResolution, Record.ResolutionIndex);
    }

    [Fact]
    public void A_window_resized_by_hand_is_named_as_it_is_and_the_arrows_go_on_from_there()
    {
        using var rig = Rig.StartGame();
        rig.Choose("Menu", "SETTINGS");
        var chosen = Record.ResolutionIndex;
        rig.ResizeByHand(new PixelSize(1500, 844));
        // The text follows the real window, but a size made by hand is not on the list and must
        // leave the record alone.
        Assert.Equal(("1500X844", chosen), (Settings.resolutionText.Value, Record.ResolutionIndex));

        rig.Choose("SETTING_RESOLUTION less");
        Assert.Equal(new PixelSize(1440, 810), rig.WindowSize);
        // Back to the size between two entries, so that both arrows are tried from the same place:
        // 1440 by 810 lies below it and 1600 by 900 above.
        rig.ResizeByHand(new PixelSize(1500, 844));
        rig.Choose("SETTING_RESOLUTION more");
        Assert.Equal(new PixelSize(1600, 900), rig.WindowSize);

        // Full screen is the display's own size, and the arrows there step from the window that it left, to a window.
        rig.Choose("SETTING_DISPLAY more");
        Assert.Equal(("1920X1080", "FULLSCREEN"), (Settings.resolutionText.Value, Settings.displayText.langKey));
        rig.Choose("SETTING_RESOLUTION less");
        Assert.Equal((new PixelSize(1440, 810), false), (rig.WindowSize, rig.IsFullScreen));
        Assert.Equal(("1440X810", SaveSetting.Windowed), (Settings.resolutionText.Value, Record.IsFullScreen));
        rig.Choose("SETTING_DISPLAY more", "SETTING_RESOLUTION more");
        Assert.Equal((new PixelSize(1600, 900), false), (rig.WindowSize, rig.IsFullScreen));
    }

    [Fact]
    public void Without_a_Chinese_font_only_Chinese_gives_way_to_English()
    {
        using var rig = new Rig();
        // The predicate plays a font without letters from 0x2e80 up. Chinese characters lie above
        // that and German letters below.
        Assert.Equal("de", UISetting.ReadableLanguage("de", letter => letter < 0x2e80));
        Assert.Equal("en", UISetting.ReadableLanguage("ch", letter => letter < 0x2e80));
        // Single also shows that the German call reported nothing.
        Assert.Contains("fonts-wqy-microhei", Assert.Single(rig.Problems));
    }

    [Fact]
    public void Reset_and_unlock_without_a_record_change_nothing_and_claim_nothing()
    {
        // No save slot has been chosen, so there is no current record for the two commands to work
        // on.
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
        // Not a level number, so it is refused with a notice and no reload.
        Unlock(rig, "1-");
        Assert.Equal(("请输入有效的关卡数", false), (Notice, IsReloading));

        // A bare 2 counts levels from the start, so 1-1 and 1-2 are both recorded as won, with at
        // least a medal each.
        Unlock(rig, "2");
        Assert.Equal(("已解锁进度到第1-2关", true), (Notice, IsReloading));
        Assert.Equal(["1-1", "1-2"], record.LevelInfos.Keys);
        Assert.True(record.CurrentBadge >= 2);

        // The reload has to finish before the menu can be used again, and the settings window must
        // be opened anew.
        rig.RunUntil(() => !IsReloading);
        rig.Choose("Menu", "SETTINGS", "SETTING_RESETDATA");
        rig.Answer(confirm: true);
        Assert.Equal(("已重置所有数据", true), (Notice, IsReloading));
        // Checked on the same object as before, so the reset has to empty the record in place.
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
        // Closing the settings leads back to the pause menu, from which the guide book opens.
        rig.Choose("Close", "GUIDEBOOK");
        Assert.True(TipsManager.Instance.uiGuideBook.IsActive && !Settings.IsActive && GameRes.IsPaused);
    }

    /// <summary>
    /// The caller owns the rig that is returned and must dispose it.
    /// </summary>
    private static Rig OpenInTestMode()
    {
        var rig = Rig.StartGame(configure: config => config.TestMode = true);
        rig.Choose("Menu", "SETTINGS");
        return rig;
    }

    private static void Unlock(Rig rig, string typed)
    {
        // The click gives the field the focus that typing needs.
        rig.Click(Settings.unlockProgressText.SceneObject.Position);
        rig.Type(typed);
        rig.Choose("SETTING_UNLOCKBTN");
    }
}
