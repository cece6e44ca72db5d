/*
 * Tests the crystals that drops leave behind: when they can be picked, what they pay, how they
 * move and throb, and how quick taps shake one loose. Expected coins are absolute amounts, so the
 * constructor's Impoverish call has to come before any crystal is thrown. Throw starts the crystal
 * tests with a crystal on its way from (2, 0) to (4, 0), and the arena then runs game time up to
 * the moment to check.
 */
namespace Ringhold.Tests;

public sealed class DropTests : IDisposable
{
    private readonly Arena arena = new();

    public DropTests() => arena.Impoverish();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 0)]
    public void ACrystalInFlightIsPickedOnlyIfItsThrowerAllowsAndPaysOutWhereItWas(bool allowed, int coins)
    {
        var crystal = Throw(allowed);
        arena.Run(0.4f);
        // The drawn body is away from the crystal's own position during flight. The click goes to
        // the crystal's position but the pop-up must show at the body, so the body's place is
        // noted before the click.
        var inAir = crystal.SceneObject.Child("GFX").Position;

        arena.Rig.Click(Camera.Main.WorldToScreen(crystal.Position));

        Assert.Equal(coins, GameRes.Coin);
        var popUps = Scene.LiveObjects().Where(found => found.Name.StartsWith("BonusCrystal", StringComparison.Ordinal));
        Assert.Equal(allowed, popUps.Any(popUp => Vector2.Distance(popUp.Position, inAir) < 0.2f));
    }

    [Fact]
    public void ACrystalLandsOnItsMarkWithoutSinkingAndPaysOnceEvenIfLeftLying()
    {
        var crystal = Throw(canPickWhenFly: false);
        var body = crystal.SceneObject.Child("GFX");
        var resting = body.LocalY;
        var (lowest, until) = (resting, Time.Now + 2);
        // The condition doubles as a sampler: each check records the body's height, and the run
        // ends after two seconds. Since lowest starts at the resting height, equality afterwards
        // means no sample lay below it.
        arena.Rig.RunUntil(() =>
        {
            lowest = Math.Min(lowest, body.LocalY);
            return Time.Now > until;
        });
        Assert.Equal(resting, lowest);
        Assert.Equal(4, crystal.Position.X, 0.05f);
        Assert.Equal(0, GameRes.Coin);

        arena.Run(20);

        Assert.Equal(20, GameRes.Coin);
    }

    [Fact]
    public void ACrystalThrobsOnlyWhileItLiesAndIsThrownAgainAtItsOwnSize()
    {
        var crystal = Throw(canPickWhenFly: false);
        var body = crystal.SceneObject.Child("GFX");
        var size = body.LocalScale;
        // Half a second in, the crystal is still flying and must keep its size; after another half
        // it lies and throbs.
        arena.Run(0.5f);
        Assert.Equal(size, body.LocalScale);

        arena.Run(0.5f);
        var sizes = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            arena.Rig.Step();
            sizes.Add(body.LocalScale.X / size.X);
        }

        Assert.InRange(sizes.Max() - sizes.Min(), 0.05f, 0.2f);
        // No frame runs between this throw and the check, so SetCrystal itself must restore the
        // size.
        crystal.SetCrystal(new Vector2(2, 0), crystal.Position, canPickWhenFly: false);
        Assert.Equal(size, body.LocalScale);
    }

    [Theory]
    [InlineData(0.4f, 20)]
    [InlineData(0.6f, 0)]
    public void OnlyTapsInQuickSuccessionShakeADropLoose(float pause, int coins)
    {
        var trigger = new ClickTriggerDropCrystal { triggerNeed = 3, dropItem = "DropCrystal", dropChance = 1 };
        trigger.triggerTR = Scene.Add(new SceneObject("Tree").With(trigger));
        // Five taps with a need of three complete one run at most, so 20 coins mean a single drop.
        // Pauses of 0.4 s keep the run going, pauses of 0.6 s break it, and dropChance = 1 rules
        // out luck.
        for (var tap = 0; tap < 5; tap++)
        {
            trigger.TriggerClick();
            trigger.TriggerUpdate(pause);
        }

        arena.Run(12);

        Assert.Equal(coins, GameRes.Coin);
    }

    private static DropItem Throw(bool canPickWhenFly)
    {
        var crystal = GameData.BattleEffectFactory.GetEffect<DropItem>("DropCrystal")!;
        crystal.MoveTo(new Vector2(2, 0));
        crystal.SetCrystal(new Vector2(4, 0), crystal.Position, canPickWhenFly);
        return crystal;
    }
}
