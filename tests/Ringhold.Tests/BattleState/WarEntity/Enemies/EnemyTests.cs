/*
 * Covers what enemies have in common, such as reaching and hurting a structure, rounding of health
 * and damage, death and reuse, and also the targeting, auras and rage of particular kinds. Dead
 * enemies are handed out again by later spawns, so several tests run a second life and compare it
 * with the first or with a fresh enemy. Killing is done by setting CurrentHealth to zero, and the
 * arena must then step before the dead are gone.
 */
namespace Ringhold.Tests;

public sealed class EnemyTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Every_enemy_reaches_and_hurts_a_structure_in_a_first_and_a_second_life()
    {
        var names = Resources.LoadAll<Template>(ResourcePaths.Enemy).Select(template => template.Name).ToList();
        Assert.NotEmpty(names);
        // The whole list is run through twice, so each kind gets its second life after all kinds
        // have had their first.
        foreach (var name in names.Concat(names))
        {
            var enemy = arena.Spawn(name, 5, 2);
            arena.Rig.RunUntil(() => enemy.IsAttacking, 25, $"{name} reaches the base");
            // Damage from the approach is wiped out, so that the next wait sees only a new blow.
            arena.Base.CurrentHealth = arena.Base.MaxHealth;
            arena.Rig.RunUntil(() => arena.Base.CurrentHealth < arena.Base.MaxHealth, 3, $"{name} hurts the base");

            // The search starts afresh after each kill because a death can release more enemies,
            // as a slime's does. The loop ends because zero health marks an enemy as dead at once.
            while (GameEntity.AllEnemies().Find(other => !other.IsDie) is { } survivor)
                survivor.CurrentHealth = 0;
            arena.Run(2);
            Assert.Equal(0, GameRes.EnemyRemained);
        }

        Assert.Empty(arena.Rig.Problems);
    }

    [Fact]
    public void Health_and_heals_round_half_to_even_and_hits_round_up()
    {
        GameRes.EnemyHealthModify = 1.25f;
        var enemy = arena.Spawn("Grunt", 5);
        // With the factor 1.25, 10 becomes 12.5 and rounds to the even 12, 14 becomes 17.5 and
        // rounds to 18, and 80 gives exactly 100. That last row is the health the hits below start
        // from.
        foreach (var (health, modified) in new[] { (10, 12), (14, 18), (80, 100) })
        {
            enemy.SetAttribute(enemy.EnemyData with { health = health });
            Assert.Equal(modified, enemy.CurrentHealth);
        }

        // 10 × 0.75 = 7.5 costs 8 and 10 × 0.41 = 4.1 costs 5, leaving 87. Healing 7 × 1.5 = 10.5
        // rounds to 10 and gives 97; the next 5 stop at the maximum of 100.
        Assert.Equal(8, arena.Hit(enemy, 10, 0.75f));
        Assert.Equal(5, arena.Hit(enemy, 10, 0.41f));
        enemy.HealHP(7, 1.5f);
        Assert.Equal(97, enemy.CurrentHealth);
        enemy.HealHP(5, 1);
        Assert.Equal(100, enemy.CurrentHealth);
        // A resistance above 1 would turn the damage negative; the hit has to cost nothing rather
        // than heal.
        enemy.LocalDamageResist = 1.5f;
        Assert.Equal(0, arena.Hit(enemy, 10));
    }

    [Fact]
    public void A_slime_splits_once_however_often_it_is_killed()
    {
        var slime = arena.Spawn("Slime", 5);
        slime.CurrentHealth = 0;
        // The second kill falls in the same frame, before the slime is removed. A count of three
        // shows that it split once and that the slime itself no longer counts.
        slime.CurrentHealth = 0;
        arena.Rig.Step();

        Assert.Equal(["Slimelet", "Slimelet", "Slimelet"], GameEntity.AllEnemies().Select(e => e.EnemyData.name));
        Assert.Equal(3, GameRes.EnemyRemained);
    }

    [Fact]
    public void A_reused_enemy_keeps_nothing_of_its_last_life()
    {
        var first = arena.Spawn("Wyvern", -5);
        var (speed, rate, range) = (first.MoveSpeed, first.AttackSpeed, first.Range);
        arena.Run(1);
        // The buffs last 10 s, so they are still running when the enemy dies and the death has to
        // clear them.
        foreach (var buff in Enum.GetValues<BuffType>().Where(buff => buff != BuffType.Protect))
            first.AddBuff(new BuffInfo(buff, 10));
        arena.Run(0.3f);
        first.CurrentHealth = 0;
        arena.Rig.Step();

        var second = arena.Spawn("Wyvern", 5);
        // The rest proves something only if the same object is handed out again.
        Assert.Same(first, second);
        arena.Run(1);
        Assert.Equal((speed, rate, range), (second.MoveSpeed, second.AttackSpeed, second.Range));
        Assert.Equal(second.MaxHealth, second.CurrentHealth);
        Assert.Equal([second], GameEntity.FlyEnemyCollection.Behaviors);

        // Spawned while the second still lives, so it is a different object and serves as the
        // model for which parts should show.
        var fresh = arena.Spawn("Wyvern", 0, 5);
        arena.Run(1);
        Assert.Equal(VisibleParts(fresh), VisibleParts(second));
        Assert.Equal(10, arena.Hit(second, 10));
    }

    [Fact]
    public void A_raider_runs_past_the_front_line_and_does_not_pace_between_structures()
    {
        var front = arena.Place("Bulwark", 6.2f, 0.5f);
        // The two rear walls mirror each other at equal distance from the raider's line, which
        // would tempt it to switch between them.
        Structure[] behind = [arena.Place("Bulwark", 4.4f, 1.5f), arena.Place("Bulwark", 4.4f, -1.5f)];
        var raider = arena.Spawn("Raider", 8);

        arena.Rig.RunUntil(() => raider.IsAttacking, 12);
        var quarry = raider.Target!;
        arena.Run(3);

        Assert.Contains(quarry, behind);
        Assert.Same(quarry, raider.Target);
        Assert.Equal(front.MaxHealth, front.CurrentHealth);
    }

    [Fact]
    public void Auras_reach_the_enemies_around_and_their_own_caster()
    {
        var (drummer, shaman) = (arena.Dummy(5, 0, "Drummer"), arena.Dummy(5, 1, "Shaman"));
        var (bat, far) = (arena.Dummy(5, -0.5f, "Bat"), arena.Dummy(-5));
        Enemy[] all = [drummer, shaman, bat, far];
        foreach (var enemy in all)
            enemy.CurrentHealth = 100;

        // Long enough for each of the three nearby to gain 30 health and to rage, the casters and
        // the flyer included. The fourth stands 10 away and must get neither.
        arena.Run(12.2f);

        Assert.Equal([true, true, true, false], all.Select(enemy => enemy.IsRage));
        Assert.Equal([130, 130, 130, 100], all.Select(enemy => enemy.CurrentHealth));
    }

    [Fact]
    public void A_berserker_rages_only_below_half_health()
    {
        var berserker = arena.Dummy(5, 0, "Berserker", 100);
        // Exactly half does not count as below, and climbing back to 50 must end the rage again.
        foreach (var (health, rages) in new[] { (50, false), (49, true), (50, false) })
        {
            berserker.CurrentHealth = health;
            arena.Run(0.3f);
            Assert.Equal(rages, berserker.IsRage);
        }
    }

    private static IEnumerable<string> VisibleParts(Enemy enemy) =>
        enemy.SceneObject.Subtree().Where(part => part.IsLive).Select(part => part.Name);
}
