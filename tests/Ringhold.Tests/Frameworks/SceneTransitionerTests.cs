/*
 * Checks the cover that hides a change of battle: its timing, the movement of its gate, the
 * blocked input and the tips it must not leave behind. Each test asks for a reload, steps the
 * arena's rig to a chosen moment and looks at the transitioner, which belongs to the game loop and
 * outlives the battle. A new BattleManager instance marks the moment of the switch, and
 * isLoadingScene falling marks the end.
 */
namespace Ringhold.Tests;

public sealed class SceneTransitionerTests : IDisposable
{
    private readonly Arena arena = new();

    private static SceneTransitioner Transitioner => GameLoop.Instance.sceneTransitionr;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The rows give the seconds from the new battle to the end of the cover, and the number of
    /// guide hints shown: a restart holds a second longer and shows one.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5, 0)]
    [InlineData(true, 1.5, 1)]
    public void A_switch_keeps_its_timeline_even_from_a_pause_and_a_second_request_is_dropped(
        bool isRestart, double afterLoading, int hints)
    {
        var oldBattle = BattleManager.Instance;
        oldBattle.OpenPausePanel();
        GameLoop.Instance.ReloadScene(isRestart);
        arena.Run(0.25f);
        // The opposite kind is asked for, so if it were taken the hints and the timing would be
        // those of the other row.
        GameLoop.Instance.ReloadScene(!isRestart);

        // With the 0.25 seconds already run, the new battle comes about 1.5 seconds after the
        // first request. The tolerance covers a few frames.
        Assert.Equal(1.25, arena.Rig.RunUntil(() => BattleManager.Instance != oldBattle, 5), 0.06);
        Assert.Null(GameLoop.SceneStateController.m_State);
        Assert.Equal(hints, Transitioner.reloadGuide.Alpha);
        Assert.Equal(hints, Transitioner.guides.Count(guide => guide.Active));

        var newBattle = BattleManager.Instance;
        Assert.Equal(afterLoading, arena.Rig.RunUntil(() => !Transitioner.isLoadingScene, 5), 0.06);
        // Longer than a switch takes to bring a new battle, so a second request that was merely
        // queued would show up here.
        arena.Run(3);
        Assert.Same(newBattle, BattleManager.Instance);
        Assert.Equal(0, Transitioner.reloadGuide.Alpha);
    }

    [Fact]
    public void The_gate_slams_shut_holds_without_a_crack_and_opens_in_one_sweep()
    {
        var gate = Transitioner.SceneObject.Subtree().Single(part => part.Name == "Gate");
        var door = gate.Children[^1];
        var (gaps, swells) = (new List<float>(), new List<float>());
        GameLoop.Instance.ReloadScene(false);
        for (var frame = 0; frame < 150; frame++)
        {
            arena.Rig.Step();
            gaps.Add(door.LocalX);
            swells.Add(gate.LocalScale.X);
        }

        // Measured in canvas units, of which the doors travel more than a thousand.
        var met = gaps.FindIndex(gap => gap < 1);
        // A list equal to its own sorted copy has no step back, so the doors close without a
        // bounce. Should they not meet at all, the index is -1 and the slice throws.
        Assert.Equal(gaps[..met].OrderDescending(), gaps[..met]);
        // The first frame after the meeting with a gap of a unit or more. A crack while the gate
        // is held would end the count too early for the range below.
        var opening = gaps.FindIndex(met, gap => gap >= 1);
        Assert.InRange(opening - met, 60, 120);
        Assert.Equal(gaps[opening..].Order(), gaps[opening..]);
        // A gate smaller than the screen would bare its edges.
        Assert.True(swells.Min() >= 1);
    }

    [Fact]
    public void Keys_and_clicks_do_nothing_under_the_cover()
    {
        // Noted beforehand, since the click goes to a place on the screen, whatever lies there by
        // then.
        var pauseButton = Scene.FindByTag(UIBattle.SettingButtonTag)[0].Position;
        GameLoop.Instance.ReloadScene(false);
        // The tries are spread over at least 1.4 of the roughly two seconds that the cover lasts.
        for (var i = 0; i < 4; i++)
        {
            arena.Run(0.35f);
            arena.Rig.Key(Key.Escape);
            arena.Rig.Click(pauseButton);
            Assert.False(GameRes.IsPaused);
        }

        arena.Rig.RunUntil(() => !Transitioner.isLoadingScene, 2);
        // The same key works once the cover is gone, which shows that the cover was what held it
        // back.
        arena.Rig.Key(Key.Escape);
        Assert.True(GameRes.IsPaused);
    }

    [Fact]
    public void Nothing_of_the_tips_layer_is_left_over_the_next_scene_even_if_caught_in_mid_fade()
    {
        var tips = TipsManager.Instance;
        GameLoop.Instance.ReloadScene(false);
        // Just before the old battle gives way at about 1.5 seconds, so the tips raised here are
        // still fading in at the switch.
        arena.Run(1.45f);
        tips.ShowStringTips("text", arena.Base.SceneObject, isWorldTr: true);
        tips.ShowPopTips("notice", 30);
        tips.ShowBattleTips(TopTips.FinalWave);
        tips.ShowAchTips([GameData.ExcelFactory.AchievementExcel.dataArray[0].name]);
        tips.ShowGuideTips("lesson");
        tips.ShowGuideArrow("arrow", null, 0);
        tips.ShowRectMask((UiNode)Scene.FindByTag(UIBattle.SpeedButtonTag)[0]);
        tips.ShowConfirmPanel("question", "Yes", "No", null);
        arena.Rig.RunUntil(() => !Transitioner.isLoadingScene, 2);

        // Only a live object with a group above zero alpha counts as seen. The container of the
        // battle overlays is the one that may stay.
        var seen = tips.SceneObject.Subtree().Where(part => part.IsLive).Select(part => part.Find<CanvasGroup>())
            .Where(group => group is { Alpha: > 0 });
        Assert.Equal([tips.battleOverlays], seen);
        Assert.False(tips.rectMaskController.maskImg.Active);
    }
}
