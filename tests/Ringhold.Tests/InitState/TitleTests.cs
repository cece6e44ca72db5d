/*
 * Exercises the title scene through a Rig, which starts the game, presses controls by name or tag,
 * sends keys and moves the pointer. Results are read from the game's singletons and from the live
 * scene tree. Each test starts its own game and disposes it on leaving. The text helpers at the
 * end turn a control or a save slot into the words on it, so that several tests compare what a
 * player would read.
 */
namespace Ringhold.Tests;

public sealed class TitleTests
{
    private static GameSave Saves => GameSave.Instance;

    [Fact]
    public void The_globe_steps_from_Chinese_through_every_language_and_round_again()
    {
        using var rig = Rig.StartGame();
        rig.Step();
        var seen = new List<string>();
        // The labels are read before each click, so six passes record the starting language, the
        // four others and the first one again. Five would not show that the globe wraps round.
        for (var click = 0; click < 6; click++)
        {
            seen.Add(LabelOf("Globe") + " " + LabelOf("TITLE_START"));
            rig.Choose("Globe");
        }

        Assert.Equal(
            ["简体中文 开始游戏", "English Start", "Deutsch Spielen", "Español-España Jugar", "Русский Играть", "简体中文 开始游戏"],
            seen);
    }

    [Fact]
    public void Choosing_an_empty_slot_starts_a_fresh_game_in_it()
    {
        using var rig = Rig.StartGame();
        // Raised by hand, so that the check below shows that picking the slot lowers it.
        GameLoop.Instance.FirstPassLevel = true;
        rig.Choose("TITLE_START");
        rig.ClickTagged(GameSaveSlot.TagOf(2));

        Assert.Equal(2, Saves.SaveIndex);
        Assert.Equal(["Collector", "Cannon"], Saves.CurrentSaveData!.UnlockedSlots);
        Assert.True(Saves.CurrentSaveData.MaxBadge > 0);
        Assert.False(GameLoop.Instance.FirstPassLevel);
        Assert.True(GameLoop.Instance.sceneTransitionr.isLoadingScene);
    }

    [Fact]
    public void A_slot_that_was_never_written_survives_a_cancelled_delete_and_not_a_confirmed_one()
    {
        using var rig = Rig.StartGame(language: "en");
        // Put straight into memory, so no file stands behind this slot. Its two badge counts are
        // what the slot shows as 3/70.
        Saves.AllSaveDatas[0] = new SaveData { CurrentBadge = 3, MaxBadge = 70 };
        rig.Choose("TITLE_START", "Delete");
        rig.Answer(confirm: false);
        Assert.Equal(["Save 1", "3/70"], SlotTexts(0));

        // The slot window is still open after the cancelled answer, so TITLE_START is not pressed
        // again.
        rig.Choose("Delete");
        rig.Answer(confirm: true);
        Assert.Equal(["New game"], SlotTexts(0));
        // Clicks made to delete must not also count as choosing the slot, which would start
        // loading a scene.
        Assert.False(GameLoop.Instance.sceneTransitionr.isLoadingScene);
        // With its one record deleted, saving must not bring a file into being.
        Saves.SaveAllData();
        Assert.False(rig.UserData.Exists("SaveData.json"));
    }

    [Theory]
    [InlineData("https://example.org/ringhold", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void A_link_is_offered_and_opened_only_for_a_web_address(string address, bool offered)
    {
        using var rig = Rig.StartGame(configure: config => config.CommunityUrl = address);
        Assert.Empty(MenuPlay.Controls("TITLE_STORE"));
        Assert.Equal(offered, MenuPlay.Controls("TITLE_FORUM").Any());
        Assert.Equal(offered, MenuPlay.Controls("TITLE_COMMUNITY").Any());

        // Without a button to press, the handler is called directly, which shows that the address
        // is refused there too and not merely hidden.
        if (offered)
            rig.Choose("TITLE_COMMUNITY", "COMMUNITY_OPEN");
        else
            InitManager.CommunityBtnClick();
        Assert.Equal(offered ? [new Uri(address)] : [], rig.OpenedUrls);
    }

    [Fact]
    public void Agreeing_to_the_privacy_terms_closes_them_and_refusing_quits()
    {
        using var rig = Rig.StartGame();
        rig.Choose("TITLE_PRIVACY", "PRIVACY_AGREE");
        Assert.False(InitManager.Instance.UIPrivacy.IsActive || Runtime.QuitRequested);
        rig.Choose("TITLE_PRIVACY", "PRIVACY_REFUSE");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void Escape_toggles_the_menu_but_first_closes_a_window_that_is_open()
    {
        using var rig = Rig.StartGame();
        var menu = InitManager.Instance.uiMenuPause;
        // The first press opens the menu and the second closes it, so the loop below begins with
        // nothing open.
        rig.Key(Key.Escape);
        rig.Key(Key.Escape);
        Assert.False(menu.IsActive);

        var (book, slots) = (TipsManager.Instance.uiGuideBook, InitManager.Instance.uiGameSave);
        // The guide book is reached through the menu and the slot window by its tag. After one
        // Escape neither the window nor the menu may remain.
        Action[] openers = [() => rig.Choose("Menu", "GUIDEBOOK"), () => rig.ClickTagged(InitManager.StartTag)];
        foreach (var open in openers)
        {
            open();
            rig.Run(0.3f);
            rig.Key(Key.Escape);
            rig.Run(0.3f);
            Assert.False(menu.IsActive || book.IsActive || slots.IsActive);
        }

        rig.Key(Key.Escape);
        Assert.True(menu.IsActive);
    }

    [Fact]
    public void The_painting_follows_the_mouse_but_no_further_than_the_window()
    {
        using var rig = Rig.StartGame();
        var island = Scene.LiveObjects().Single(layer => layer.Name == "Island");
        // Three times the screen size lies far outside the window, so it must give the same lean
        // as the corner, while the middle gives none.
        var (corner, beyond, centre) = (Lean(Screen.Size), Lean(Screen.Size * 3), Lean(Screen.Size / 2));

        Assert.True(corner < -10);
        Assert.Equal(corner, beyond, 0.1f);
        Assert.Equal(0, centre, 0.1f);

        float Lean(Vector2 pointer)
        {
            rig.MoveTo(pointer);
            // Three seconds pass before the reading, so that a settled position is compared and
            // not a point on the way.
            rig.Run(3);
            return island.LocalX;
        }
    }

    private static string LabelOf(string button) => TextsOf(MenuPlay.Controls(button).Single()).Single();

    private static string[] SlotTexts(int index) => TextsOf(Scene.FindByTag(GameSaveSlot.TagOf(index)).Single());

    /// <summary>
    /// Hidden texts are left out, so a slot yields the words of its present state alone.
    /// </summary>
    private static string[] TextsOf(SceneObject node) =>
        [.. node.Subtree().OfType<Text>().Where(text => text.IsLive).Select(text => text.Value)];
}
