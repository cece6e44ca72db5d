namespace Ringhold.Tests;

/// <summary>The endurance runs pass on a sound game, so only here is it shown that they can fail.</summary>
public sealed class SoakTests
{
    [Fact]
    public void The_monkey_reports_stopped_time_blocked_input_and_a_screen_with_no_way_out()
    {
        (string Complaint, Action Break)[] hangs =
        [
            ("stands still", () => GameRes.IsPaused = true),
            ("blocked", () => Input.Blocked = true),
            ("no way back", () => Scene.Add(new Canvas("Wall", 999)
                .With(new Image("Pane") { RaycastTarget = true }.Stretched()))),
        ];
        foreach (var (complaint, breakGame) in hangs)
        {
            using var rig = Rig.StartGame();
            breakGame();
            var monkey = new Monkey(rig, new Random(1), new Travelogue());
            Assert.Contains(complaint, Assert.Throws<SoakFailure>(monkey.GoToMap).Message);
        }
    }
}
