/*
 * Checks what each timed buff does to an enemy's stats, health, place and flight, and that its end
 * undoes it. xUnit builds the class anew for each test row, so every case gets its own arena,
 * which Dispose closes. Each test spawns enemies, grants buffs through AddBuff, lets game time run
 * and reads the enemy in between. The times chosen lie just before and just after the moment when
 * a buff should end.
 */
namespace Ringhold.Tests;

public sealed class EnemyBuffTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Speed, rate and range are factors on the enemy's plain stats, while hit is the health that a
    /// blow of 20 takes. Frost thus leaves a Grunt 0.6 of its speed and a Yeti all of it, and Break
    /// turns the 20 into 25. Range and Blind change only the Archer's reach, not the Grunt's.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Frost, "Grunt", 0.6f, 0.6f, 1, 20)]
    [InlineData(BuffType.Frost, "Yeti", 1, 1, 1, 20)]
    [InlineData(BuffType.Rage, "Grunt", 2, 2, 1, 20)]
    [InlineData(BuffType.Speed, "Grunt", 2, 1, 1, 20)]
    [InlineData(BuffType.Catch, "Grunt", 0, 1, 1, 20)]
    [InlineData(BuffType.Range, "Archer", 1, 1, 1.5f, 20)]
    [InlineData(BuffType.Range, "Grunt", 1, 1, 1, 20)]
    [InlineData(BuffType.Blind, "Archer", 1, 1, 0.1f, 20)]
    [InlineData(BuffType.Blind, "Grunt", 1, 1, 1, 20)]
    [InlineData(BuffType.Break, "Grunt", 1, 1, 1, 25)]
    [InlineData(BuffType.DamageResist, "Grunt", 1, 1, 1, 30)]
    public void A_buff_granted_twice_works_once_and_leaves_nothing_behind(
        BuffType buff, string name, float speed, float rate, float range, int hit)
    {
        var enemy = arena.Spawn(name, 6);
        // Reading the stats costs health, since Stats strikes the enemy each time; 1000 outlasts
        // all three blows. Both kinds get range 2, so that a factor on it shows.
        enemy.SetAttribute(enemy.EnemyData with { health = 1000, range = 2 });
        (float Speed, float Rate, float Range, int Hit) Stats() =>
            (enemy.MoveSpeed, enemy.AttackSpeed, enemy.Range, arena.Hit(enemy, 20));
        var plain = Stats();

        enemy.AddBuff(new BuffInfo(buff, 1));
        // A shorter second grant must neither multiply the effect nor cut the first one short: at
        // 0.9 s the buff still works once, and at 1.1 s it is gone.
        enemy.AddBuff(new BuffInfo(buff, 0.1f));
        arena.Run(0.9f);
        Assert.Equal((plain.Speed * speed, plain.Rate * rate, plain.Range * range, hit), Stats());

        arena.Run(0.2f);
        Assert.Equal(plain, Stats());
    }

    [Fact]
    public void Only_the_first_grant_of_frost_is_stretched_and_frost_overrules_rage()
    {
        // The first frost lasts 2 * 1.5 = 3 s. After half a second 2.5 s remain, more than the 2 s
        // of the second grant, which therefore changes nothing. Stretched as well, it would have
        // lasted 3 s from then.
        GameRes.FrostTimeModify = 1.5f;
        var enemy = arena.Spawn("Grunt", 6);
        enemy.AddBuff(new BuffInfo(BuffType.Frost, 2));
        enemy.AddBuff(new BuffInfo(BuffType.Rage, 2));
        arena.Run(0.5f);
        enemy.AddBuff(new BuffInfo(BuffType.Frost, 2));

        Assert.Equal(enemy.EnemyData.moveSpeed * 0.6f, enemy.MoveSpeed, 0.001f);
        Assert.InRange(arena.Rig.RunUntil(() => !enemy.IsFrost), 2.45f, 2.55f);
    }

    /// <summary>
    /// Poison takes three hits of 6 and the heal gives nothing back; fire takes two hits of 4 and
    /// the heal returns 1, so 7 are lost.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Poision, 3 * 6)]
    [InlineData(BuffType.Ignite, 2 * 4 - 1)]
    public void Poison_and_fire_hurt_over_time_and_only_poison_stops_healing(BuffType buff, int lost)
    {
        GameRes.PoisionBonus = 2;
        var enemy = arena.Dummy(5, health: 100);
        enemy.AddBuff(new BuffInfo(buff, 1.9f));
        arena.Run(1);
        enemy.HealHP(1, 1);
        arena.Run(3);

        Assert.Equal(100 - lost, enemy.CurrentHealth);
    }

    /// <summary>
    /// Sixty frames make a second, so the buff ends at frame 120. The fourth poison hit would come
    /// at frame 124 and the third burn at 135.
    /// </summary>
    [Theory]
    // A hit once more than half a second has gathered; a fourth would fall after the end.
    [InlineData(BuffType.Poision, new[] { 31, 62, 93 }, 6)]
    // A hit as soon as three quarters of a second have gathered.
    [InlineData(BuffType.Ignite, new[] { 45, 90 }, 4)]
    public void A_two_second_poison_hits_three_times_and_a_burn_twice(BuffType buff, int[] hitFrames, int damage)
    {
        GameRes.PoisionBonus = 2;
        var enemy = arena.Dummy(5, health: 100);
        enemy.AddBuff(new BuffInfo(buff, 2));
        var hits = new List<(int Frame, int Damage)>();
        for (var frame = 1; frame <= 180; frame++)
        {
            var health = enemy.CurrentHealth;
            arena.Rig.Step();
            if (enemy.CurrentHealth < health)
                hits.Add((frame, health - enemy.CurrentHealth));
        }

        Assert.Equal(hitFrames.Select(frame => (frame, damage)), hits);
        Assert.Empty(enemy.Buffable.Buffs);
    }

    [Fact]
    public void A_push_knocks_an_enemy_one_unit_outwards_and_not_again_while_it_lasts()
    {
        // The enemy stands 5 from the middle in the direction (0.6, 0.8), so one unit outwards is
        // (3.6, 4.8). The second push comes at 0.6 s, within the first one's second; if it worked
        // too, the enemy would end near (4.2, 5.6).
        var enemy = arena.Dummy(3, 4);
        for (var i = 0; i < 2; i++)
        {
            enemy.AddBuff(new BuffInfo(BuffType.PushBack, 1));
            arena.Run(0.6f);
        }

        Assert.InRange(Vector2.Distance(new Vector2(3.6f, 4.8f), enemy.Position), 0, 0.001f);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Flyers_stay_grounded_until_both_stun_and_net_are_over(float stun, float net)
    {
        Enemy[] bats = [arena.Spawn("Bat", 6), arena.Spawn("Bat", 6, 1), arena.Spawn("Bat", 6, 2)];
        // Neighbours in the list take off in turn.
        arena.Rig.Step(2);
        Assert.Equal(bats.ToHashSet(), GameEntity.FlyEnemyCollection.Behaviors.ToHashSet());

        foreach (var bat in bats)
        {
            bat.AddBuff(new BuffInfo(BuffType.Stun, stun));
            bat.AddBuff(new BuffInfo(BuffType.Catch, net));
        }

        // In both rows the shorter effect ended at 1 s and the longer one ends at 2 s, so the bats
        // must still be among the ground enemies at 1.9 s and all back among the flyers at 2.1 s.
        // Sets are compared because the order in the collections does not matter.
        arena.Run(1.9f);
        Assert.Equal(bats.ToHashSet(), GameEntity.EnemyCollection.Behaviors.ToHashSet());
        Assert.Empty(GameEntity.FlyEnemyCollection.Behaviors);

        arena.Run(0.2f);
        Assert.Equal(bats.ToHashSet(), GameEntity.FlyEnemyCollection.Behaviors.ToHashSet());
        Assert.Empty(GameEntity.EnemyCollection.Behaviors);
    }
}
