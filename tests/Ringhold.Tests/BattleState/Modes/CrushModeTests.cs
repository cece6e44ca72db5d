/*
 * Plays the billiards mode through its real controls and checks aiming, collisions, pockets and
 * the verdict. A shot goes through stages: the first click fixes the direction, the pointer then
 * sets the strength, a second click fires, and CrushPeriod stays at Crush until the balls rest.
 * Open lays a table and waits for the aim, and AwaitRest waits for the end of a shot. Panel and
 * Cue read the running battle, so they are valid only while an arena is open.
 */
namespace Ringhold.Tests;

public sealed class CrushModeTests
{
    private static UICrush Panel => BattleManager.Instance.UiCrush;

    private static Vector2 Cue => Panel.MainBonucer.Pos;

    [Fact]
    public void AShotIsAimedWeighedAndCanBeTakenBackAndNeitherButtonsNorAPauseSpendOne()
    {
        using var arena = Open(("CueBall", -2, 0), ("Ball", 0, 3), ("Pocket", 0, -4));
        var (rig, shots) = (arena.Rig, Panel.RemainShoot);

        rig.AimCue(90);
        // The pointer's place across the screen sets the strength: none at a tenth of the width,
        // half in the middle and all of it at nine tenths.
        foreach (var (across, share) in new[] { (0.1f, 0), (0.9f, 1), (0.5f, 0.5f) })
        {
            rig.MoveTo(Screen.Size * new Vector2(across, 0.5f));
            Assert.Equal(share * Panel.maxStrength, Panel.Strength, 0.01f);
        }

        // A right click and Escape both lead back to aiming. Escape must be used up by that and
        // not open the pause as well.
        rig.Click(Screen.Size / 2, MouseButton.Right);
        Assert.Equal(CrushPeriod.Aim, Panel.CrushPeriod);
        rig.AimCue(90);
        rig.Key(Key.Escape);
        Assert.Equal((CrushPeriod.Aim, false), (Panel.CrushPeriod, GameRes.IsPaused));
        rig.AimCue(0);
        // With the game paused, a click on the gauge may neither move the strength nor fire. The
        // next Escape closes the pause, and the shot is still there to be taken.
        rig.ClickTagged(UIBattle.SettingButtonTag);
        var frozen = Panel.Strength;
        rig.Click(ModePlay.GaugePoint(0));
        Assert.Equal((true, frozen, shots), (GameRes.IsPaused, Panel.Strength, Panel.RemainShoot));

        rig.Key(Key.Escape);
        rig.Click(ModePlay.GaugePoint(0.2f));
        AwaitRest(arena);
        Assert.Equal($"X{shots - 1}", Panel.ballCountText.Value);
        // The cue ball rolls along the last direction chosen, 0, so its height stays 0; a leftover
        // of the earlier aims at 90 would show here.
        Assert.InRange(Cue.X, 0.5f, 1.5f);
        Assert.Equal(0, Cue.Y, 0.01f);
        Assert.Equal(0, GameRes.Coin);
    }

    [Theory]
    [InlineData(0.3f, 0.6f)]
    [InlineData(1, 0.3f)]
    public void ABallLeavesAlongTheLineFromTheGhostThroughItsCentre(float share, float offset)
    {
        using var arena = Open(("CueBall", -3, 0), ("Ball", 0, offset), ("Pocket", 0, -4));
        var ball = Panel.AllBonucer[1];
        arena.Rig.AimCue(0);
        // The ghost marks where the cue ball will be at the impact. The push goes through both
        // centres, so the line between them gives the ball's course before the shot is fired.
        var promised = (ball.Pos - Panel.MainBonucer.ghost.Position).Angle();

        arena.Rig.Click(ModePlay.GaugePoint(share));
        arena.Rig.RunUntil(() => ball.Rigidbody.Velocity != Vector2.Zero, 3);

        Assert.Equal(promised, ball.Rigidbody.Velocity.Angle(), 4f);
    }

    [Fact]
    public void TheGhostStopsAtATreeInTheWayWhereTheCueBallTurnsBack()
    {
        using var arena = Open(("CueBall", -3, 0), ("Tree", 0, 0.1f), ("Ball", 2, 0), ("Pocket", 0, -4));
        arena.Rig.AimCue(0);
        var promised = Panel.MainBonucer.ghost.Position;

        arena.Rig.Click(ModePlay.GaugePoint(0.3f));
        var farthest = Cue.X;
        // The condition also does the measuring: each check raises the farthest point reached, and
        // the run stops once the cue ball has come back more than 0.05 from it.
        arena.Rig.RunUntil(() => (farthest = Math.Max(farthest, Cue.X)) > Cue.X + 0.05f, 3);

        Assert.InRange(promised.X, -1, 0);
        Assert.Equal(promised.X, farthest, 0.1f);
        Assert.Equal(Vector2.Zero, Panel.AllBonucer[1].Rigidbody.Velocity);
    }

    [Fact]
    public void TheRimKeepsTheHardestShotOnTheTableAtTheHighestSpeed()
    {
        // Shot sideways from 4 up on a table of radius 5, the cue ball soon meets the rim and
        // follows it. It keeps at least 3 from the middle, so the ball and the pocket there do not
        // disturb it.
        using var arena = Open(("CueBall", 0, 4), ("Ball", 0, 0), ("Pocket", 0, -1));
        arena.Rig.Key(Key.Space);
        arena.Rig.Key(Key.Space);
        arena.Rig.PlayShot(0, 1);

        while (Panel.CrushPeriod == CrushPeriod.Crush)
        {
            // Checked after every step, since at high speed a ball could leave the table and
            // return between rarer checks.
            arena.Rig.Step();
            Assert.InRange(Cue.Length(), 3, 5.01f);
        }

        Assert.True(Cue.Y < 0, "It should have gone on round the rim.");
    }

    [Fact]
    public void APocketedCueBallReturnsToItsPlaceInTheLayoutBeforeTheNextShot()
    {
        // The pocket lies straight in the cue ball's path and the ball well off it. The second
        // round shows that the return also works for a ball already put back once.
        using var arena = Open(("CueBall", -2, 1), ("Ball", 0, -3), ("Pocket", 2, 1));
        for (var shot = 0; shot < 2; shot++)
        {
            arena.Rig.PlayShot(0, 0.5f);
            arena.Rig.RunUntil(() => Cue.X > 1.9f, 3);
            AwaitRest(arena);
            Assert.Equal((CrushPeriod.Aim, new Vector2(-2, 1)), (Panel.CrushPeriod, Cue));
        }
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0, false)]
    public void TheLastShotIsJudgedOnlyWhenItsBallHasFallen(float share, bool wins)
    {
        using var arena = Open(("CueBall", 0, 0), ("Ball", 0.7f, 0), ("Pocket", 2, 0));
        // Shots without strength use up all but the last and leave the table as it was.
        while (Panel.RemainShoot > 1)
            arena.Rig.PlayShot(0, 0);

        arena.Rig.PlayShot(0, share);
        AwaitRest(arena);
        arena.Rig.Step();

        Assert.Equal((GamePeriod.End, wins), (GameRes.GamePeriod, GameRes.GameWin));
        // Of the three things laid out, a win leaves the cue ball and the pocket; a miss leaves
        // the ball too.
        Assert.Equal(wins ? 2 : 3, GameEntity.EnvrionmentObjectCollection.Behaviors.Count);
        Assert.Empty(arena.Rig.Problems);
    }

    /// <summary>
    /// The idle run is the counterproof: on the same table, doing nothing loses, so the win comes
    /// from the play.
    /// </summary>
    [Theory]
    [InlineData(false, Verdict.Won)]
    [InlineData(true, Verdict.Lost)]
    public void TheAutoplayerClearsATableOnTheHardestDifficultyUnlessItIdles(bool idle, Verdict verdict)
    {
        var level = Table(("CueBall", -2.5f, 0), ("Ball", 1, 0), ("Ball", 1.7f, 0.4f), ("Ball", 1.7f, -0.4f),
            ("Rock", 0, 2), ("Pocket", 3.2f, 3.2f), ("Pocket", 3.2f, -3.2f), ("Pocket", -4.5f, 0));
        using var arena = new Arena(level, begin: false, GameData.MaxDifficulty);

        var outcome = new Autoplayer(arena.Rig, new Trial(ArenaLevel.Name) { Idle = idle }).PlayBattle();

        Assert.Equal(verdict, outcome.Verdict);
    }

    private static ArenaLevel Table(params (string Name, float X, float Y)[] things) => new()
    {
        Mode = LevelMode.Crush,
        CenterRange = 5,
        Layout = [.. things.Select(thing => (thing.Name, EType.EObj, thing.X, thing.Y))],
    };

    /// <summary>
    /// The arena is returned open, and the caller has to dispose of it.
    /// </summary>
    private static Arena Open(params (string Name, float X, float Y)[] things)
    {
        var arena = new Arena(Table(things), begin: false);
        arena.Rig.AcceptBriefing();
        arena.Rig.RunUntil(() => Panel.CrushPeriod == CrushPeriod.Aim, 2);
        return arena;
    }

    /// <summary>
    /// Also ends when the battle does, so callers check for themselves whether the next aim or the
    /// end has come.
    /// </summary>
    private static void AwaitRest(Arena arena) => arena.Rig.RunUntil(() => Panel.CrushPeriod != CrushPeriod.Crush, 10);
}
