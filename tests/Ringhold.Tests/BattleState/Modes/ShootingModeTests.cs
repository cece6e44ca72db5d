/*
 * Checks the mode in which the Keep itself shoots at the pointer: when it fires, how its two
 * weapons switch, how the camera follows and whether a battle can be won. PointAt keeps the
 * pointer on an enemy while game time passes, and Wounds reads the damage done. The tests share
 * one level, a record that is copied with waves where they are needed.
 */
namespace Ringhold.Tests;

public sealed class ShootingModeTests
{
    private static readonly ArenaLevel range = new() { Mode = LevelMode.Shooting, CenterRange = 6 };

    private static UIShooting Gun => BattleManager.Instance.UiShooting;

    [Fact]
    public void TheKeepFiresAtThePointerOnlyOnceTheBattleIsOnAndCollectsNothing()
    {
        using var arena = new Arena(range, begin: false);
        // Both stand on one line from the Keep, so the front one must stop every shot before it
        // reaches the other.
        var (front, behind) = (arena.Dummy(3), arena.Dummy(5));
        PointAt(arena, front, 2);
        Assert.Equal(0, Wounds(front));

        var coins = GameRes.Coin;
        arena.Rig.AcceptBriefing();
        PointAt(arena, front, 30);

        var damageASecond = Gun.shootSpeeds[UIShooting.FastWeapon] * Gun.damages[UIShooting.FastWeapon];
        // Shots a second times damage gives the most that 30 s can do. At least 85% of it has to
        // arrive, which leaves room for the start and the shots' flight.
        Assert.InRange(Wounds(front) / (30 * damageASecond), 0.85f, 1);
        Assert.Equal((0, coins), (Wounds(behind), GameRes.Coin));
    }

    [Fact]
    public void TheSwitchCoolsDownOnTheGameClockAndBringsGrenadesThatReachFlyers()
    {
        using var arena = new Arena(range, begin: false);
        var rig = arena.Rig;
        rig.AcceptBriefing();
        rig.Key(Key.Escape);
        // The switch itself works during a pause, but its cooldown stands still. The second press
        // right after the pause must therefore do nothing; if it counted, the fast weapon would be
        // back.
        rig.Key(Key.Q);
        rig.Key(Key.Escape);
        Assert.Equal(UIShooting.ExplosiveWeapon, Gun.CurrentWeapon);

        // The pause held the cooldown, so this press is too early.
        rig.Key(Key.Q);
        Assert.Equal((false, true), (Gun.aimLine.SceneObject.Active, Gun.aimCircle.SceneObject.Active));
        // The bat hovers half a unit beside the grunt aimed at, so only a blast that spreads and
        // reaches the air can wound it.
        var (grunt, bat) = (arena.Dummy(3, 2), arena.Dummy(3.5f, 2, "Bat"));
        PointAt(arena, grunt, 3);
        Assert.True(Wounds(grunt) > 0 && Wounds(bat) > 0);

        // By now 3 s of game time have passed and the cooldown is over, so the slot's button
        // switches back.
        rig.ClickTagged("SwitchSlot");
        Assert.Equal(UIShooting.FastWeapon, Gun.CurrentWeapon);
    }

    [Fact]
    public void TheCameraLeansOnlySoFarAndItsZoomGivesByOneNotch()
    {
        using var arena = new Arena(range);
        // The pointer is 300 and 400 pixels off the middle, a direction of 3 to 4, which gives the
        // lean of (3, 4) times offsetIntensity expected below.
        arena.Rig.MoveTo(Screen.Size / 2 + new Vector2(600, 800) / 2);
        for (var notch = 0; notch < 30; notch++)
            arena.Rig.Wheel(-1);
        arena.Run(3);

        Assert.Equal(15.6f, Camera.Main.OrthographicSize, 0.001f);
        var lean = new Vector2(3, 4) * BattleManager.Instance.ShootingCameraController.offsetIntensity;
        Assert.Equal(0, Vector2.Distance(lean, Camera.Main.SceneObject.Position), 0.01f);
    }

    [Fact]
    public void WhatIsUnderAStillPointerStopsMovingSoonAfterIt()
    {
        using var arena = new Arena(range);
        arena.Rig.MoveTo(Screen.Size / 2 + new Vector2(150, -100));
        arena.Run(0.5f);
        var aimed = InputManager.GetMouseWorldPosition();
        arena.Run(2);

        // The lean is the pointer's alone: it must not feed on itself and creep on while the player holds still.
        Assert.Equal(0, Vector2.Distance(aimed, InputManager.GetMouseWorldPosition()), 0.03f);
    }

    /// <summary>
    /// Idling loses against the same waves, so the win is owed to the shooting. The second wave
    /// adds bats, which the autoplayer has to hold off too.
    /// </summary>
    [Theory]
    [InlineData(false, Verdict.Won)]
    [InlineData(true, Verdict.Lost)]
    public void TheAutoplayerHoldsOffRunnersAndBatsUnlessItIdles(bool idle, Verdict verdict)
    {
        string[] waves =
        [
            "wave,eventtype,direction,time,last,interval,enemy1=Runner,enemy2=Bat",
            "1,,20,3,5,3,8|8,",
            "2,,160,12,5,9,4|4,4|4",
        ];
        using var arena = new Arena(range with { Waves = waves }, begin: false);

        var outcome = new Autoplayer(arena.Rig, new Trial(ArenaLevel.Name) { Idle = idle }).PlayBattle();

        Assert.Equal(verdict, outcome.Verdict);
        Assert.Empty(outcome.Problems);
    }

    private static int Wounds(Enemy enemy) => enemy.MaxHealth - enemy.CurrentHealth;

    // Again and again, since the camera's lean moves the board under the pointer.
    private static void PointAt(Arena arena, Enemy enemy, float seconds)
    {
        // The loop ends by the game clock, so it relies on MoveTo to advance it.
        for (var until = Time.Now + seconds; Time.Now < until;)
            arena.Rig.MoveTo(Camera.Main.WorldToScreen(enemy.Position));
    }
}
