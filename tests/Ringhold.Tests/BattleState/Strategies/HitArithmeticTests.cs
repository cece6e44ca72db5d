/*
 * Works single hits and heals through the battle's damage rules and compares the health lost or
 * gained with fixed figures. Make turns a description into a fighter standing in the arena,
 * Attacker turns one into something that can strike, and Strike deals 10 damage at rate 1 and
 * returns the loss. A strategy worth 0.25 therefore shows as 13 (12.5 rounded up) where it adds
 * and as 8 (7.5 rounded up) where it protects, while 10 means that it did not apply.
 */
using Damage = Ringhold.DamageStategyType;
using Hit = Ringhold.HitStategyType;

namespace Ringhold.Tests;

/// <summary>Fighters are described by a kind and a state, as in "frozen enemy".</summary>
public sealed class HitArithmeticTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and theory row, so fighters do not
    /// carry over between them. The cases inside one Fact do share this arena.
    /// </summary>
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Resistance is subtracted from the rate of a turret or an enemy, but added for a hostile: 5
    /// damage at 1 + 0.5 gives 7.5, so 8. A rate below zero costs nothing instead of healing, as
    /// with 1 - 1.5. The case of 25 at 1.2 guards the rounding: 1.2f lies slightly above 1.2, so a
    /// bare ceiling of the product would give 31, not 30.
    /// </summary>
    [Fact]
    public void A_hit_takes_its_rate_times_its_damage_rounded_up()
    {
        (string Target, float Resist, float Rate, int Damage, int Lost)[] cases =
        [
            ("turret", 0.3f, 1, 10, 7), ("turret", 0.25f, 1, 10, 8), ("turret", 0.99f, 1, 10, 1),
            ("turret", 1.5f, 1, 10, 0),
            ("hot turret", 0.2f, 1, 10, 13), ("enemy", 0.5f, 1, 5, 3), ("enemy", 0, 1.2f, 25, 30),
            ("hostile", 0.5f, 1, 5, 8), ("hostile", -2, 1, 5, 0),
        ];
        Assert.All(cases, test =>
        {
            // Assigning through ?. does nothing when the cast gives null, so a target takes the
            // resistance only through a type that it really has.
            var target = Make(test.Target);
            (target as Structure)?.LocalDamageResist = test.Resist;
            (target as Enemy)?.LocalDamageResist = test.Resist;
            (target as EnemyStructure)?.LocalDamageResist = test.Resist;
            Assert.Equal(test.Lost, arena.Hit(target, test.Damage, test.Rate));
        });
    }

    /// <summary>
    /// The attacker is a spell throughout, so what decides is the target's kind and state. Weak
    /// targets lose 13 and the others the plain 10.
    /// </summary>
    [Fact]
    public void A_damage_strategy_raises_the_rate_against_its_kind_of_target_only()
    {
        (Damage Strategy, string[] Weak, string[] Others)[] cases =
        [
            (Damage.TurretCounterFrost, ["frozen enemy"], ["enemy", "frozen hostile"]),
            (Damage.EnemyBreakUnTank, ["turret"], ["tank turret", "enemy"]),
            (Damage.PoisionBonus, ["poisoned enemy"], ["enemy", "poisoned hostile"]),
            (Damage.DamageBonus, ["enemy", "turret"], []),
            (Damage.EnemyFrostBonus, ["frozen enemy", "frozen hostile", "frozen turret"], ["enemy"]),
            (Damage.EnemyIgniteBonus, ["burning enemy", "burning hostile"], ["poisoned enemy"]),
            (Damage.EnemyPoisionBonus, ["poisoned enemy", "poisoned hostile"], ["burning enemy"]),
            (Damage.EnemyStunBonus, ["stunned enemy", "stunned hostile", "stunned turret"], ["enemy"]),
        ];
        Assert.All(cases, test =>
        {
            // The attacker is made afresh for each strategy, since strategies left from an earlier
            // case would add to the rate.
            var attacker = Attacker("spell");
            attacker.DamageStrategies.Add(test.Strategy, 0.25f);
            Assert.All(test.Weak, target => Assert.Equal(13, Strike(attacker, Make(target))));
            Assert.All(test.Others, target => Assert.Equal(10, Strike(attacker, Make(target))));
        });
    }

    /// <summary>
    /// Here the strategy sits on the fighter being hit. Pairs of rows change either the carrier or
    /// the attacker and keep the rest, which shows which of the two the rule looks at. Note that
    /// the fire shooter reports a turret as its source, yet EnemyRangeDefence stops a placed turret
    /// and not that shooter.
    /// </summary>
    [Fact]
    public void A_hit_strategy_changes_the_rate_for_its_carrier_and_attacker_only()
    {
        (Hit Strategy, string Carrier, string Attacker, int Lost)[] cases =
        [
            (Hit.DamageBonus, "hostile", "spell", 13),
            (Hit.FireBonus, "enemy", "fire", 13), (Hit.FireBonus, "enemy", "spell", 10),
            (Hit.FrostBonus, "frozen hostile", "spell", 13), (Hit.FrostBonus, "hostile", "spell", 10),
            (Hit.EnemyFireBonusWhenFrost, "frozen enemy", "fire", 13),
            (Hit.EnemyFireBonusWhenFrost, "enemy", "fire", 10),
            (Hit.EnemyFireBonusWhenFrost, "frozen enemy", "spell", 10),
            (Hit.EnemyNormalBonusWhenIgnite, "burning enemy", "spell", 13),
            (Hit.EnemyNormalBonusWhenIgnite, "burning enemy", "fire", 10),
            (Hit.MeleeDefense, "turret", "enemy", 8), (Hit.MeleeDefense, "turret", "archer", 10),
            (Hit.RangeDefense, "turret", "archer", 8), (Hit.RangeDefense, "turret", "enemy", 10),
            (Hit.EnemyRangeDefence, "enemy", "turret", 8), (Hit.EnemyRangeDefence, "enemy", "fire", 10),
            (Hit.StructureColdDamage, "frozen turret", "enemy", 13),
            (Hit.StructureColdDamage, "frozen enemy", "spell", 10),
            (Hit.FrostDamageBonus, "frozen enemy", "spell", 13), (Hit.FrostDamageBonus, "frozen turret", "spell", 10),
            (Hit.SpellDamageBonus, "enemy", "spell", 13), (Hit.SpellDamageBonus, "enemy", "turret", 10),
        ];
        Assert.All(cases, test =>
        {
            var carrier = Make(test.Carrier);
            carrier.OnHitStrategies.Add(test.Strategy, 0.25f);
            Assert.Equal(test.Lost, Strike(Attacker(test.Attacker), carrier));
        });
    }

    /// <summary>
    /// The strategy's value of 1 doubles a hit of 1 while health is at least half the maximum. Half
    /// of 5 is 2.5 and counts as 2, so health 2 still qualifies; half of 7 is 3.5 and counts as 4,
    /// so health 4 qualifies and 3 does not. Always rounding up would fail the first row, and
    /// always rounding down the last.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(7, 4, 2)]
    [InlineData(7, 3, 1)]
    public void Half_health_is_rounded_to_the_even_number(int maxHealth, int health, int lost)
    {
        var enemy = Make("enemy");
        (enemy.MaxHealth, enemy.CurrentHealth) = (maxHealth, health);
        enemy.OnHitStrategies.Add(Hit.WeaknessStrike, 1);
        Assert.Equal(lost, arena.Hit(enemy, 1));
    }

    /// <summary>
    /// Against the enemy each further hit adds 0.4 to the rate until 2.4 has been added, hence 34
    /// twice. Against the hostile the step is 0.2. Going back to the enemy starts at 10 again, so
    /// the earlier row of hits is forgotten.
    /// </summary>
    [Fact]
    public void Hits_in_a_row_grow_to_a_cap_and_start_over_on_another_target()
    {
        var (attacker, enemy, hostile) = (Attacker("turret"), Make("enemy"), Make("hostile"));
        // The steps appear although the value given here is 0, so they do not come from it.
        attacker.DamageStrategies.Add(Damage.SameTargetBonus, 0);
        IDamageable[] targets = [.. Enumerable.Repeat(enemy, 8), hostile, hostile, enemy];
        // Select is lazy; ToArray makes the strikes happen here, once each and in order.
        var lost = targets.Select(target => Strike(attacker, target)).ToArray();
        Assert.Equal([10, 14, 18, 22, 26, 30, 34, 34, 10, 12, 10], lost);
    }

    [Fact]
    public void Heals_round_to_even_and_side_effects_do_not_wait_for_damage()
    {
        var (turret, enemy) = ((Structure)Make("turret"), (Enemy)Make("enemy"));
        turret.CurrentHealth = 100;
        // The damage bonus also raises heals: 3 at 1.5 is 4.5, which rounds to the even 4 and
        // brings 100 to 104.
        turret.DamageStrategies.Add([Damage.DamageBonus, Damage.DamageHeal, Damage.GiveEnemyPoision], [0.5f, 2.9f, 1]);
        turret.Heal(turret, 3, 1);
        Assert.Equal(104, turret.CurrentHealth);

        // A resistance of 5 brings the rate below zero, so the strike takes no health. The
        // attacker still gets its heal, where 2.9 counts as 2, and the enemy is still poisoned.
        enemy.LocalDamageResist = 5;
        Assert.Equal(0, Strike(turret, enemy));
        Assert.Equal((106, true), (turret.CurrentHealth, enemy.IsPoision));
    }

    /// <summary>
    /// The limit itself is outside: an attacker at distance 1 gets no answer, one at 0.9 gets all
    /// four. The counter value of 3.7 costs 3 health, its fraction dropped.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1, false)]
    public void Only_an_attacker_that_is_close_is_answered(float distance, bool answered)
    {
        var (turret, enemy) = (Make("turret"), (Enemy)Make("enemy"));
        enemy.MoveTo(turret.TargetPos + new Vector2(distance, 0));
        turret.OnHitStrategies.Add([Hit.GivePoision, Hit.GiveFrost, Hit.GiveIgnite, Hit.CounterFire], [1, 1, 1, 3.7f]);
        Strike(enemy, turret);
        Assert.Equal((answered, answered, answered), (enemy.IsPoision, enemy.IsFrost, enemy.IsIgnite));
        Assert.Equal(answered ? 3 : 0, enemy.MaxHealth - enemy.CurrentHealth);
    }

    /// <summary>
    /// Both sides carry a counter, so answering counters with counters would go back and forth.
    /// </summary>
    [Fact]
    public void A_counter_hit_draws_no_counter_hit()
    {
        var (turret, cactus) = ((Turret)Make("turret"), Make("hostile"));
        turret.OnHitStrategies.Add(Hit.CounterFire, 3);
        // This counter is scaled by the bullet damage of the attacker it answers; dividing by it
        // here makes the product 4.5, of which 4 is taken.
        cactus.OnHitStrategies.Add(Hit.CactusCounter, 4.5f / turret.BulletDamage);

        Assert.Equal(10, Strike(turret, cactus));
        Assert.Equal(4, turret.MaxHealth - turret.CurrentHealth);
        Assert.Equal(10, Strike((IAttacker)cactus, turret));
        // The 13 is the 10 from the turret's strike plus the 3 that the turret answered with in
        // the second exchange.
        Assert.Equal(13, cactus.MaxHealth - cactus.CurrentHealth);
    }

    /// <summary>
    /// The shield halves hits from the side facing the base. A hit from the enemy's own position
    /// counts as frontal, one from exactly sideways does not.
    /// </summary>
    [Fact]
    public void Fire_ignites_spells_push_and_a_shield_guards_the_front()
    {
        var enemy = (Enemy)Make("enemy");
        enemy.SetTarget(arena.Base);
        enemy.OnHitStrategies.Add([Hit.FrontDefense, Hit.FireGiveIgnite, Hit.PushBack], [0.5f, 9, 1]);
        int HitFrom(float x, float y)
        {
            // Health is refilled first so that each of the four hits is measured alone.
            enemy.CurrentHealth = enemy.MaxHealth;
            enemy.ApplyDamage(enemy.Position + new Vector2(x, y), 10, arena.Hand, 1);
            return enemy.MaxHealth - enemy.CurrentHealth;
        }

        Assert.Equal((5, 5, 10, 10), (HitFrom(-1, 0.5f), HitFrom(0, 0), HitFrom(0, 1), HitFrom(1, 0)));
        Assert.False(enemy.IsIgnite);
        // A fire hit ignites but leaves the enemy at 4; the spell then moves it by the strategy's
        // value of 1, to 5. The run after each strike gives the effect time to play out.
        Strike(Attacker("fire"), enemy);
        arena.Run(0.6f);
        Assert.True(enemy.IsIgnite);
        Assert.Equal(4, enemy.Position.X, 0.01f);
        Strike(Attacker("spell"), enemy);
        arena.Run(0.6f);
        Assert.Equal(5, enemy.Position.X, 0.01f);
    }

    /// <summary>
    /// The loss is read from health, so the target needs more health than the hit takes, or the
    /// figure would be cut short.
    /// </summary>
    private static int Strike(IAttacker attacker, IDamageable target)
    {
        var before = target.CurrentHealth;
        attacker.Strike(target, attacker.Position, 10, 1);
        return before - target.CurrentHealth;
    }

    /// <summary>
    /// The two shooters are handled before the fallback, because Make would turn an unknown word
    /// into a Grunt. Other descriptions must name a fighter that can attack, or the cast throws.
    /// </summary>
    private IAttacker Attacker(string description) => description switch
    {
        "spell" => new TempShooter(DamageType.Normal, AttackSource.Spell),
        "fire" => new TempShooter(DamageType.Fire, AttackSource.Turret),
        _ => (IAttacker)Make(description),
    };

    /// <summary>
    /// The last word gives the kind and the first the state. With a single word both are the same,
    /// so no state matches and the fighter is plain. Any kind other than turret, hostile or archer
    /// becomes a Grunt.
    /// </summary>
    private IDamageable Make(string description)
    {
        var words = description.Split(' ');
        IDamageable fighter = words[^1] switch
        {
            "turret" => arena.Place("Cannon", 4),
            "hostile" => arena.PutHostile("Chest", 4),
            var kind => arena.Dummy(4, 0, kind == "archer" ? "Archer" : "Grunt"),
        };
        (fighter.MaxHealth, fighter.CurrentHealth) = (1000, 1000);
        // Setting the flags from comparisons also clears those that do not match. Heat and the
        // tank tag exist for structures here; "tank" on another kind throws at the cast.
        var state = words[0];
        (fighter.IsFrost, fighter.IsStun) = (state == "frozen", state == "stunned");
        if (fighter is Enemy enemy)
            (enemy.IsPoision, enemy.IsIgnite) = (state == "poisoned", state == "burning");
        if (fighter is EnemyStructure hostile)
            (hostile.IsPoision, hostile.IsIgnite) = (state == "poisoned", state == "burning");
        (fighter as Structure)?.IsHeat = state == "hot";
        if (state == "tank")
            ((Structure)fighter).FinalSlotData.SlotTags.Add(SlotTag.Tank);
        return fighter;
    }
}
