/*
 * Checks the timing and precedence of notices, dialogs and the spotlight. Each test drives
 * TipsManager in a running Arena and advances time itself, so the durations are measured in
 * simulated seconds.
 */
namespace Ringhold.Tests;

public sealed class NoticeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no notice carries over to the next one.
    /// </summary>
    private readonly Arena arena = new(begin: false);

    private static TipsManager Tips => TipsManager.Instance;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_second_notice_replaces_the_first_and_gets_its_full_time()
    {
        Tips.ShowPopTips("first", 1);
        arena.Run(0.8f);
        Tips.ShowPopTips("second", 2);

        Assert.Equal("second", Tips.popTips.text.Value);
        // The first notice had 0.2 seconds left when it was replaced; its timer must not close the
        // second, which stays for its full 2.
        Assert.Equal(2, arena.Rig.RunUntil(() => !Tips.popTips.IsShown, 5), 0.05);
    }

    [Fact]
    public void Achievements_are_announced_in_turn_and_a_click_skips_one()
    {
        var notice = Tips.achTips;
        string[] names = [.. GameData.ExcelFactory.AchievementExcel.dataArray.Take(3).Select(row => row.name)];
        // Needs both the visible notice and the translated name, since the text alone could
        // outlast a hidden notice.
        bool Announces(int i) =>
            notice.IsShown && notice.achNameText.Value == GameMultiLang.GetTraduction("ACH_" + names[i]);

        Tips.ShowAchTips([.. names]);
        Assert.True(Announces(0));
        Assert.Equal(5.3, arena.Rig.RunUntil(() => Announces(1), 9), 0.05);

        arena.Run(1);
        arena.Rig.Click(notice.root.Position);
        // About 4.3 seconds would remain without the click, so 0.3 shows that the rest of the wait
        // was skipped.
        Assert.Equal(0.3, arena.Rig.RunUntil(() => Announces(2), 9), 0.06);
        arena.Run(6);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void An_achievement_notice_makes_way_for_the_pause_panel_and_the_next_waits()
    {
        Tips.ShowAchTips(["MEDAL0", "MEDAL1"]);
        arena.Run(1);

        arena.Rig.Key(Key.Escape);
        arena.Rig.Run(1);
        // One second is well within the notice's normal time, so the pause must be what hid it.
        Assert.Equal((false, 0), (Tips.achTips.IsShown, Tips.achTips.canvasGroup.Alpha));

        arena.Rig.Choose("PAUSE_CONTINUE");
        arena.Rig.RunUntil(() => Tips.achTips.IsShown, 1);
    }

    [Fact]
    public void A_dialog_runs_only_the_answer_given_to_it()
    {
        var answers = new List<string>();
        void Ask(string question, ButtonController answer)
        {
            Tips.ShowConfirmPanel(question, "Yes", "No", () => answers.Add(question));
            arena.Run(0.3f);
            arena.Rig.Click(answer.SceneObject.Position);
            arena.Run(0.3f);
            Assert.False(Tips.confirmPanel.IsActive);
        }

        // Declining comes first, so an answer left over from this dialog would be run by the next
        // confirmation and show up in the list.
        Ask("declined", Tips.confirmPanel.cancelBtn);
        Ask("accepted", Tips.confirmPanel.confirmBtn);
        Assert.Equal(["accepted"], answers);
    }

    [Fact]
    public void The_spotlight_lets_the_pointer_reach_its_control_alone_and_steps_aside_for_a_pause()
    {
        var speed = (UiNode)Scene.FindByTag(UIBattle.SpeedButtonTag)[0];
        var pause = (UiNode)Scene.FindByTag(UIBattle.SettingButtonTag)[0];
        Tips.ShowRectMask(pause);

        arena.Rig.Click(speed.Position);
        // The speed button lies outside the spotlight, so its click must be swallowed.
        Assert.Equal(0, GameData.CurrentSpeedIndex);
        arena.Rig.Click(pause.Position);
        Assert.True(GameRes.IsPaused);
        arena.Rig.Click(speed.Position);
        // The same click now works, because pausing took the spotlight away.
        Assert.Equal(1, GameData.CurrentSpeedIndex);
    }
}
