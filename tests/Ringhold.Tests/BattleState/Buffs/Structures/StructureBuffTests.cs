/*
 * Checks the timed buffs on structures: how repeated grants combine, how much the harmful ones
 * take in all, and what remains when a buff or its structure ends. Each test opens its own arena,
 * grants buffs through AddBuff and then either runs the game or ticks the buffs directly. Enemy
 * structures take their own kind of buff, EBuffInfo, while the player's take SBuffInfo.
 */
namespace Ringhold.Tests;

public sealed class StructureBuffTests
{
    [Theory]
    [InlineData(StructureBuffType.Firerate, 10, 1.3f, 1)]
    [InlineData(StructureBuffType.DamageResist, 7, 1, 0)]
    [InlineData(StructureBuffType.HolyShield, 0, 1, 1)]
    [InlineData(StructureBuffType.Cold, 10, 0.5f, 1)]
    [InlineData(StructureBuffType.Heat, 15, 1, 0)]
    public void A_repeated_grant_only_extends_a_buff_and_its_end_leaves_nothing_behind(
        StructureBuffType buff, int lost, float fireRate, int signs)
    {
        using var arena = new Arena();
        // Each call strikes the turret for 10, so the first value is what the blow cost under the
        // buff: 7 with a resistance of 0.3, nothing under HolyShield. The rate is rounded so that
        // float noise does not fail the comparison.
        var turret = arena.Place("Cannon", 3);
        (int, double, int) State() => (arena.Hit(turret, 10), Math.Round(1 + turret.FinalSlotData.FireRateIntensify, 3),
            turret.SceneObject.Children.Count(child => child.Find<StatusSign>() is not null));

        // The longest grant decides: the buff is on at 2.9 s and off at 3.1 s, so the durations
        // are not summed and the last 0.5 does not shorten it. The strength is not summed either,
        // which leaves the fire rate at 1.3 and not 1.9.
        foreach (var duration in (float[])[1, 3, 0.5f])
            turret.AddBuff(new SBuffInfo(buff, duration, 0.3f));
        arena.Run(2.9f);
        Assert.Equal((lost, Math.Round(fireRate, 3), signs), State());
        arena.Run(0.2f);
        Assert.Equal((10, 1, 0), State());
    }

    [Fact]
    public void Erosion_fire_and_poison_each_hurt_at_their_own_pace()
    {
        using var arena = new Arena();
        var eroding = arena.Place("Collector", -3);
        var (burning, poisoned) = (arena.PutHostile("Chest", 4, 2), arena.PutHostile("Chest", 4, -2));
        eroding.AddBuff(new SBuffInfo(StructureBuffType.Erosion, 6));
        burning.AddBuff(new EBuffInfo(EBuffName.Ignite, 2.5f));
        poisoned.AddBuff(new EBuffInfo(EBuffName.Poision, 2.2f));
        // Nine seconds outlast the longest buff, the erosion of 6, so the losses compared are
        // final totals.
        arena.Run(9);

        IDamageable[] carriers = [eroding, burning, poisoned];
        Assert.Equal([4, 8, 16], carriers.Select(carrier => carrier.MaxHealth - carrier.CurrentHealth));
        Assert.False(eroding.IsErosion || burning.IsIgnite || poisoned.IsPoision);
    }

    [Theory]
    [InlineData(61, 1, 0.5f)]
    [InlineData(59, 0, 0)]
    public void A_collector_hastened_by_its_years_is_as_it_was_when_they_end(float lasts, int left, float haste)
    {
        using var arena = new Arena();
        var collector = arena.Place("Collector", 3);
        collector.AddBuff(new SBuffInfo(StructureBuffType.TimeCollectIntensify, lasts, 0.5f));

        // One long tick, in which a minute passes and the shorter buff ends.
        collector.Buffable.TimeTick(60.5f);

        Assert.Equal(left, collector.Buffable.Buffs.Count);
        Assert.Equal(haste, collector.SceneObject.Get<StructureCollectHandler>().Haste);
    }

    [Fact]
    public void A_cure_outlasts_its_buff_but_no_buff_outlasts_its_structure()
    {
        using var arena = new Arena(new() { Type = LevelType.Rain });
        var turret = arena.Place("Cannon", 3);
        turret.AddBuff(new SBuffInfo(StructureBuffType.Purify, 0.1f));
        arena.Run(3);
        Assert.Equal(turret.MaxHealth, turret.CurrentHealth);

        turret.AddBuff(new SBuffInfo(StructureBuffType.HolyShield, 9));
        // Placing a cannon anew hands back the same object, so anything left from its former life
        // would show. The shield and its sign must be gone, and so must the cure, which lets the
        // rain erode it again.
        turret.CurrentHealth = 0;
        arena.Rig.Step();
        Assert.Same(turret, arena.Place("Cannon", 3));
        Assert.True(turret is { IsErosion: true, DamageResist: 0 });
        Assert.Null(turret.SceneObject.FindChild("Pat_HolyShield"));
    }
}
