/*
 * Compares the handbook and achievement windows of the map scene with the save's lists and the
 * table rows behind them. xUnit creates the class anew for each case, so the rig field starts a
 * fresh game, the constructor clears the announcements that come first, and Dispose ends it. Open
 * presses a button and lets the window appear, and PartsOf reads a list's children in order.
 */
namespace Ringhold.Tests;

public sealed class HandbookTests : IDisposable
{
    private readonly Rig rig = Rig.StartGame(SceneNames.Menu, level: "1-6", language: "en");

    public HandbookTests() => rig.SkipAnnouncements();

    private static UIHandbook Handbook => MenuManager.Instance.uiHandbook;

    private static TipsManager Tips => TipsManager.Instance;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("HANDBOOK_CARDS")]
    [InlineData("HANDBOOK_ENEMIES")]
    [InlineData("HANDBOOK_STRUCTURES")]
    public void A_tab_lists_its_whole_kind_and_only_what_is_unlocked_has_a_name_and_a_tip(string tab)
    {
        var save = MenuManager.Progress;
        // The cast gives the arms one common tuple type. In it Tips is the type, while before the
        // dot it is the property above.
        var (page, all, unlocked, tip) = tab switch
        {
            "HANDBOOK_CARDS" => (Handbook.blueprintParent, save.AllSlots, save.UnlockedSlots, (Tips)Tips.slotTips),
            "HANDBOOK_ENEMIES" => (Handbook.orcSlotParent, save.AllOrcs, save.UnlockedOrcs, Tips.enemyTips),
            _ => (Handbook.eStructureSlotParent, save.AllEStructures, save.UnlockedEStructures,
                Tips.enemyStructureTips),
        };
        // Collected before the window opens, so the entries must already exist and outlast the
        // click on the tab.
        var entries = PartsOf<HandbookEntry>(page);
        Open("BookBtn");
        rig.ClickTagged(tab);

        Assert.Equal(
            all.Select(name => unlocked.Contains(name) ? GameMultiLang.NameOf(name) : "???"),
            entries.Select(entry => entry.slotName.Value));
        // The locked entry goes first, while no tip is up yet; after the other one the check would
        // prove nothing.
        rig.Click(entries.First(entry => !entry.isUnlock).SceneObject.Position);
        Assert.False(tip.IsShown);
        rig.Click(entries.First(entry => entry.isUnlock).SceneObject.Position);
        Assert.True(tip.IsShown);

        Handbook.Hide();
        Assert.False(tip.IsShown);
        Assert.Empty(rig.Problems);
    }

    [Fact]
    public void An_achievement_earned_on_the_way_to_the_map_is_already_lit()
    {
        // The pattern takes names of exactly three characters, so 2-1 matches and 2-10 would not.
        foreach (var level in GameData.ExcelFactory.levelDataDIC.Keys.Where(name => name is ['2', '-', _]))
            MenuManager.Progress.RecordWin(level, SaveData.BestResult, challenge: false);
        MenuManager.Progress.UpdateMedals();
        rig.ReopenMap();
        Open("TrophyBtn");

        var slots = PartsOf<AchievementSlot>(MenuManager.Instance.uiAchievement.achParent);
        var rows = GameData.ExcelFactory.AchievementExcel.dataArray;
        Assert.True(MenuManager.Instance.uiAchievement.IsActive);
        // Without one earned achievement the comparison below would also pass with every icon
        // dark.
        Assert.Contains("DOM2", MenuManager.Progress.AchInfos);
        Assert.Equal(
            rows.Select(row => ($"Star{row.star}", MenuManager.Progress.AchInfos.Contains(row.name))),
            slots.Select(slot => (slot.icon.Sprite!.Name, slot.icon.Color == Color.White)));
    }

    [Fact]
    public void Both_windows_open_in_the_language_chosen_since_they_were_built()
    {
        Speak("de");

        Open("BookBtn");
        Assert.Contains(PartsOf<HandbookEntry>(Handbook.blueprintParent), entry => entry.slotName.Value == "Kanone");
        Handbook.Hide();
        Open("TrophyBtn");
        Assert.Equal(
            "Erste Ehren", PartsOf<AchievementSlot>(MenuManager.Instance.uiAchievement.achParent)[0].achName.Value);
    }

    private static void Speak(string language)
    {
        GameSave.Instance.SaveSetting.CurrentLang = language;
        // Raised after the setting is stored, so that listeners find the new language.
        GameEvents.LanguageChange();
    }

    private static List<T> PartsOf<T>(SceneObject list) where T : Component =>
        [.. list.Children.Select(child => child.Get<T>())];

    private void Open(string button)
    {
        rig.ClickTagged(button);
        rig.Run(0.5f);
    }
}
