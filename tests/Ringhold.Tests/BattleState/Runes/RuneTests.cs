/*
 * Checks what runes do to a battle, first as a list of changed values and then in played scenes
 * for effects that depend on waves, turret counts, deaths or time. The list comes from
 * BattleSurvey.Changes, called with no rules and a row of runes. The scenes start a default arena,
 * hand out runes with BattleSurvey.GiveRunes and only then place structures or announce a wave, so
 * the runes are active when those events occur.
 */
using static Ringhold.RuneName;

namespace Ringhold.Tests;

public sealed class RuneTests
{
    /// <summary>
    /// The order of a row can matter: IronFist before TankIntensify gives the Stomper 4 health as
    /// well as the tank tag, while the reverse order gives it the tag alone. The last row holds
    /// three runes whose effect does not show among the surveyed values, hence the empty string.
    /// </summary>
    [Theory]
    [InlineData("crystals +20", WarSupply)]
    [InlineData("population +3", ExpansionReadiness)]
    [InlineData("Meteor.cooldown -3, Caltrops.cooldown -3", MagicApprentice)]
    [InlineData("Chest.DamageBonus +0.25", WarPlunder)]
    [InlineData("Grunt.WeaknessStrike +0.25, Archer.WeaknessStrike +0.25, Ogre.WeaknessStrike +0.25", WeaknessStrike)]
    [InlineData("newBulwark.MeleeDefense +0.25", MeleeDefense)]
    [InlineData("Stomper.rate +0.2", MeleeMastery)]
    [InlineData("repair +0.5", FastRepair)]
    [InlineData(
        "Chest.FireBonus +0.25, Grunt.FireBonus +0.25, Archer.FireBonus +0.25, Ogre.FireBonus +0.25", FireMaster)]
    [InlineData("Cannon.range +0.15", RangeMastery)]
    [InlineData("repair +0.5, Cannon.health +20, Stomper.health +20, Bulwark.health +20", StructureEnforce)]
    [InlineData("newCannon.rate +1", FastShoot)]
    [InlineData("newCannon.resistance +1, newBulwark.resistance +1", TempShield)]
    [InlineData("turretRate +0.25", VanguardBoost)]
    [InlineData("stun +0.35", StunEnhancement)]
    [InlineData("poison +1", PoisionEnhancement)]
    [InlineData("frostRate -0.2", FrostEnhancement)]
    [InlineData("Stomper.range +0.15, Meteor.range +0.15, Caltrops.range +0.15", ArcaneExpansion)]
    [InlineData("Stomper.range +0.3, Meteor.range +0.3, Caltrops.range +0.3", ArcaneImpact)]
    [InlineData("Archer.DamageBonus +0.25", CounterRange)]
    [InlineData(
        "Grunt.FrostDamageBonus +0.25, Archer.FrostDamageBonus +0.25, Ogre.FrostDamageBonus +0.25", CounterFrost)]
    [InlineData("Caltrops.duration +0.4", MagicSandclock)]
    [InlineData("Stomper.health +4, Stomper.tank +1, Bulwark.health +4", IronFist, TankIntensify)]
    [InlineData("Stomper.tank +1, Bulwark.health +4", TankIntensify, IronFist)]
    [InlineData("Grunt.EnemyFireBonusWhenFrost +0.5, Archer.EnemyFireBonusWhenFrost +0.5, "
        + "Ogre.EnemyFireBonusWhenFrost +0.5", IceAndFire)]
    [InlineData("Meteor.cooldown +2.5, Caltrops.cooldown +2.5, Chest.SpellDamageBonus +0.5, "
        + "Grunt.SpellDamageBonus +0.5, Archer.SpellDamageBonus +0.5, Ogre.SpellDamageBonus +0.5", MagicIntensify)]
    [InlineData("Cannon.health -9, Cannon.rate +0.2", GlassCannon)]
    [InlineData("", RangeDefense, SolidBase, PolishedBomb)]
    public void A_row_of_runes_changes_this_and_nothing_else(string changes, params RuneName[] row) =>
        Assert.Equal(changes, BattleSurvey.Changes([], row));

    /// <summary>
    /// When a wave is both elite and final, the crystals stay at the elite 60 and are not added up
    /// to 220, while the five population of the final wave and the rate change of the elite one
    /// both apply.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(60, 0, -0.25f, EventType.Elite)]
    [InlineData(160, 5, 0, EventType.Final)]
    [InlineData(60, 5, -0.25f, EventType.Elite, EventType.Final)]
    public void What_a_wave_brings(int crystals, int population, float rate, params EventType[] events)
    {
        using var arena = new Arena();
        BattleSurvey.GiveRunes(CrystalSupply, StructuralOptimization, VanguardBoost);
        // Cleared after the runes are given, so the total compared below holds only what the wave
        // brought.
        GameRes.Coin = 0;

        BattleSurvey.AnnounceWave(events);

        Assert.Equal(
            (crystals, population, rate), (GameRes.Coin, GameRes.BonusPopulation, GameRes.TurretFirerateIntensify));
    }

    [Fact]
    public void The_twelfth_turret_hastens_them_all_until_one_is_lost()
    {
        using var arena = new Arena();
        BattleSurvey.GiveRunes(UnifiedTowers);
        var turrets = Enumerable.Range(0, 11).Select(i => arena.Place("Cannon", i - 5, 3)).ToList();
        // Single throws if living turrets carry different bonuses, so each call also checks that
        // they share one value.
        float Bonus() =>
            turrets.Where(t => !t.IsDie).Select(t => t.FinalSlotData.FireRateIntensify).Distinct().Single();
        Assert.Equal(0, Bonus());

        turrets.Add(arena.Place("Cannon", 0, -3));
        Assert.Equal(0.25f, Bonus());
        // A thirteenth turret leaves the bonus at 0.25 rather than raising it. It also means the
        // first loss leaves twelve and changes nothing, and only the second, down to eleven, takes
        // the bonus away. The Bulwark gets no bonus because it is not a turret.
        turrets.Add(arena.Place("Cannon", 2, -3));
        Assert.Equal(0, arena.Place("Bulwark", 4, -3).FinalSlotData.FireRateIntensify);
        arena.Hit(turrets[0], 9999);
        Assert.Equal(0.25f, Bonus());

        arena.Hit(turrets[1], 9999);
        Assert.Equal(0, Bonus());
    }

    [Theory]
    [InlineData(SlotType.Building, 32)]
    [InlineData(SlotType.Turret, 32)]
    [InlineData(SlotType.Base, 0)]
    public void A_destroyed_turret_or_building_burns_only_the_walkers_beside_it(SlotType kind, int burn)
    {
        using var arena = new Arena();
        BattleSurvey.GiveRunes(ExplosionStructure);
        var collector = arena.Place("Collector", 3);
        // The same collector is relabelled for each row, so the slot type is the only difference
        // between burning for 32 and not burning at all. The bat is as near as the first walker,
        // 0.8 units, and is spared for flying; the last walker is 2.5 units away.
        collector.FinalSlotData.SlotType = kind;
        Enemy[] enemies = [arena.Dummy(3.8f), arena.Dummy(3, 0.8f, "Bat"), arena.Dummy(5.5f)];
        arena.Run(0.1f);
        arena.SeeBoard();

        arena.Hit(collector, 9999);

        Assert.Equal([burn, 0, 0], enemies.Select(enemy => enemy.MaxHealth - enemy.CurrentHealth));
    }

    [Fact]
    public void Research_makes_a_collector_half_as_fast_again_after_five_minutes_and_no_more()
    {
        using var arena = new Arena();
        BattleSurvey.GiveRunes(CrystalResearch);
        var collector = arena.Place("Collector", 3);
        var work = collector.SceneObject.Get<StructureCollectHandler>();
        // Seven ticks of 61 seconds go well past five minutes, so a bonus that kept growing would
        // show up as too much work.
        for (var minute = 0; minute < 7; minute++)
            collector.Buffable.TimeTick(61);
        // Reset after the ticks, so the counter holds only the two seconds run below: 2 * 1.5 = 3.
        work.TimeCounter = 0;

        arena.Run(2);

        Assert.Equal(3, work.TimeCounter, 0.05);
    }
}
