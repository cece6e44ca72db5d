/*
 * Checks battle rules by building an arena with a list of rule and value pairs, playing a short
 * scene and comparing the outcome with exact numbers. The broad test hands the work to
 * BattleSurvey, which returns the differences a rule makes as one string. The others pass begin:
 * false when a deck, layout or hostile structure must be in place before the battle starts, and
 * then start it themselves. Results are read from static state such as GameRes, GameData and
 * BluePrintHandler, so they have to be read while the arena is alive; the using declaration
 * disposes it when the test ends.
 */
using static Ringhold.ChallengeRuleName;

namespace Ringhold.Tests;

public sealed class ChallengeRuleTests
{
    /// <summary>
    /// The expected string is compared whole, so an extra, missing or reordered change fails the
    /// row. The sign of a value does not always match the sign of its effect: CostIncrease with -5
    /// makes cards 5 dearer, while TurretCostIncrease with 0.25 adds 12 to the two turret cards.
    /// GlassCannon uses its one value for both a health loss and a rate gain.
    /// </summary>
    [Theory]
    [InlineData(StructureHPWeaken, 1.9f, "Cannon.health -29, Stomper.health -29, Bulwark.health -29")]
    [InlineData(TurretRangeDecrease, 0.2f, "Cannon.range -0.2")]
    [InlineData(BlueprintCooldown, 0.2f,
        "Cannon.cooldown -2, Stomper.cooldown -2, Bulwark.cooldown -2, Meteor.cooldown -2, Caltrops.cooldown -2")]
    [InlineData(PlacementBattle, 0,
        "Cannon.cooldown -10, Stomper.cooldown -10, Bulwark.cooldown -10, Meteor.cooldown -10, Caltrops.cooldown -10")]
    [InlineData(TurretCostIncrease, 0.25f, "Cannon.cost +12, Stomper.cost +12")]
    [InlineData(CostIncrease, -5, "Cannon.cost +5, Stomper.cost +5, Bulwark.cost +5, Meteor.cost +5, Caltrops.cost +5")]
    [InlineData(GlassCannon, 0.25f, "Cannon.health -8, Cannon.rate +0.25, Stomper.health -8, Stomper.rate +0.25")]
    [InlineData(MagicCooldown, 0.3f, "Cannon.rate -0.3, Stomper.rate -0.3, "
        + "Meteor.cost -20, Meteor.cooldown -3, Caltrops.cost -20, Caltrops.cooldown -3")]
    [InlineData(BuildCap, 8, "population -12")]
    [InlineData(RapidShoot, 0.5f, "newCannon.rate +0.5")]
    [InlineData(HalfLife, 0.5f,
        "newCannon.health -15, newCannon.healing +1, newBulwark.health -15, newBulwark.healing +1")]
    [InlineData(OrcSpeed, 0.2f, "enemySpeed +0.2")]
    [InlineData(OrcHealth, 0.2f, "enemyHealth +0.2")]
    [InlineData(OrcBreak, 0.2f, "Grunt.dealsEnemyBreakUnTank +0.2, Archer.dealsEnemyBreakUnTank +0.2")]
    [InlineData(OrcRange, 0.2f, "Archer.range +0.2")]
    [InlineData(OrcMeleeDamage, 0.2f, "Grunt.dealsDamageBonus +0.2, Ogre.dealsDamageBonus +0.2")]
    [InlineData(AfraidFire, 0.2f, "Grunt.FireBonus +0.2, Archer.FireBonus +0.2, Ogre.FireBonus +0.2")]
    [InlineData(OrcAntiFrost, 0, "Grunt.frostproof +1, Archer.frostproof +1, Ogre.frostproof +1")]
    [InlineData(RangeDamageDecrease, 0.2f,
        "Grunt.EnemyRangeDefence +0.2, Archer.EnemyRangeDefence +0.2, Ogre.EnemyRangeDefence +0.2")]
    [InlineData(IceAndFire, 1,
        "Grunt.EnemyFireBonusWhenFrost +1, Archer.EnemyFireBonusWhenFrost +1, Ogre.EnemyFireBonusWhenFrost +1")]
    public void A_rule_changes_this_and_nothing_else(ChallengeRuleName rule, float value, string changes) =>
        Assert.Equal(changes, BattleSurvey.Changes([(rule, value)]));

    /// <summary>
    /// A SlotLimit of 2 keeps the first two cards of the saved deck, while a limit of 0 keeps all
    /// four and so means no limit. The forbidding rules ignore their value here and drop cards by
    /// kind.
    /// </summary>
    [Theory]
    [InlineData(RangeTurretForbid, 0, "Stomper Bulwark Meteor")]
    [InlineData(MeleeTurretForbid, 0, "Cannon Bulwark Meteor")]
    [InlineData(SpellForbid, 0, "Cannon Stomper Bulwark")]
    [InlineData(SlotLimit, 2, "Cannon Stomper")]
    [InlineData(SlotLimit, 0, "Cannon Stomper Bulwark Meteor")]
    public void A_rule_takes_cards_out_of_the_saved_deck(ChallengeRuleName rule, float value, string left)
    {
        using var arena = new Arena(new() { Rules = [(rule, value)] }, begin: false);
        arena.PrepareWith("Cannon", "Stomper", "Bulwark", "Meteor");

        var deck = BluePrintHandler.PickedSlots;
        // A slot without a card gives a null name, which OfType drops, so only the remaining cards
        // are compared, in deck order.
        Assert.Equal(left.Split(' '), deck.Select(slot => slot.slotData?.name).OfType<string>());
        // Only the SlotLimit row with value 2 shortens the deck itself. In the other rows the
        // value is 0 and eight slots remain, some of them empty, even when a card was removed.
        Assert.Equal(value == 2 ? 2 : 8, deck.Count);
    }

    /// <summary>
    /// The dearest allowed price comes from the value for CostLimit, but IronCannon has its value 5
    /// paired with a limit of 100, so there the limit does not follow the value.
    /// </summary>
    [Theory]
    [InlineData(CostLimit, 80, 80)]
    [InlineData(IronCannon, 5, 100)]
    public void A_price_limit_allows_the_limit_itself(ChallengeRuleName rule, float value, int dearest)
    {
        using var arena = new Arena(new() { Rules = [(rule, value)] }, begin: false);
        arena.PrepareWith();

        // Comparing the two booleans tests both directions: a card above the limit must be
        // forbidden, and one at or below it must stay allowed.
        Assert.All(BluePrintHandler.AllSlots, item => Assert.Equal(item.slotData.cost > dearest, item.IsForbid));
    }

    /// <summary>
    /// The value 25.9 costs each victim 25 health, so the fraction is cut off rather than rounded
    /// up to 26. The walker is 0.3 to the side of the landing point and the bat 0.3 above it, while
    /// the enemy at 5 is two units away and goes unharmed.
    /// </summary>
    [Fact]
    public void A_dropped_structure_crushes_the_walkers_and_flyers_beneath_it()
    {
        using var arena = new Arena(new() { Rules = [(IronCannon, 25.9f)] }, begin: false);
        arena.Rig.PickDeck("Collector");
        arena.Rig.StartBattle();
        GameRes.Coin = 1000;
        Enemy[] enemies = [arena.Dummy(3.3f), arena.Dummy(3, 0.3f, "Bat"), arena.Dummy(5)];
        arena.Run(0.1f);

        arena.Rig.PlayCard("Collector", 3);

        Assert.Equal([25, 25, 0], enemies.Select(enemy => enemy.MaxHealth - enemy.CurrentHealth));
    }

    /// <summary>
    /// The collectors stand 0.9, 0.9 and 2.1 apart. Only the first is hit directly, so the second
    /// and third can fall only through blasts, and the last gap is too wide for the blast to cross.
    /// </summary>
    [Fact]
    public void Barrel_blasts_chain_from_neighbour_to_neighbour()
    {
        using var arena = new Arena(new() { Rules = [(Barrel, 1000)] });
        var line = ((float[])[3, 3.9f, 4.8f, 6.9f]).Select(x => arena.Place("Collector", x)).ToArray();
        arena.SeeBoard();

        arena.Hit(line[0], 1000);

        Assert.Equal([true, true, true, false], line.Select(structure => structure.IsDie));
    }

    /// <summary>
    /// RestoreForbid stops the wall from mending but leaves income alone, PlacementBattle does the
    /// reverse, and ESAutoRecover adds mending for the hostile chest. All three run with value 0.
    /// </summary>
    [Theory]
    [InlineData(RestoreForbid, false, true, false)]
    [InlineData(PlacementBattle, true, false, false)]
    [InlineData(ESAutoRecover, true, true, true)]
    public void Who_mends_and_earns_over_time(ChallengeRuleName rule, bool wallMends, bool earns, bool chestMends)
    {
        using var arena = new Arena(new() { Rules = [(rule, 0)] }, begin: false);
        var chest = arena.PutHostile("Chest", 0, 5);
        arena.Begin();
        var wall = arena.Place("Bulwark", 3);
        arena.Place("Collector", -3);
        arena.Hit(wall, 50);
        arena.Hit(chest, 50);
        // Taken after both hits and before the long run, so that the damage itself does not count
        // and any rise must have come with time.
        var before = (Wall: wall.CurrentHealth, GameRes.Coin, Chest: chest.CurrentHealth);

        arena.Run(25);

        Assert.Equal(
            (wallMends, earns, chestMends),
            (wall.CurrentHealth > before.Wall, GameRes.Coin > before.Coin, chest.CurrentHealth > before.Chest));
    }

    /// <summary>
    /// The price cut of ExpansionCraft is due only when no enemy structure is left, so after the
    /// first chest falls the card's modifier must still be 0 while the damaged middle chest is back
    /// at full health.
    /// </summary>
    [Fact]
    public void A_razed_structure_heals_the_rest_and_the_last_two_falling_together_cut_prices_once()
    {
        using var arena = new Arena(new() { Rules = [(RootSymbiosis, 0), (ExpansionCraft, 10)] }, begin: false);
        arena.Rig.PickDeck("Cannon");
        arena.Rig.StartBattle();
        var card = BluePrintHandler.PickedSlots[0].FinalSlotData;
        var chests = ((float[])[-3, 0, 3]).Select(x => arena.PutHostile("Chest", x, 4)).ToArray();
        arena.Hit(chests[1], 10);

        arena.Hit(chests[0], 9999);
        arena.Run(0.1f);
        Assert.Equal((chests[1].MaxHealth, 0), (chests[1].CurrentHealth, card.CostIntensify));

        // No time passes between these two hits, so both chests are gone by the next update. A cut
        // made once per fallen chest would give -20 instead of -10.
        arena.Hit(chests[1], 9999);
        arena.Hit(chests[2], 9999);
        arena.Run(0.1f);
        Assert.Equal(-10, card.CostIntensify);
    }

    /// <summary>
    /// The chest is placed once the battle is under way and is no target of the attack, so
    /// destroying it must leave the period at Battle.
    /// </summary>
    [Fact]
    public void An_attack_battle_without_a_target_never_wins_by_itself()
    {
        using var arena = new Arena(new() { Rules = [(AttackBattle, 0)] });
        arena.Hit(arena.PutHostile("Chest", 4), 9999);
        arena.Run(2);

        Assert.Equal(GamePeriod.Battle, GameRes.GamePeriod);
    }

    /// <summary>
    /// Both rounds go through the same checks on the same arena, so a modifier, enemy or win flag
    /// carried over the restart would fail the second round.
    /// </summary>
    [Fact]
    public void A_restarted_battle_runs_as_the_first_did()
    {
        using var arena = new Arena(new()
        {
            Rules = [(AttackBattle, 0), (OrcRage, 0), (OrcSpeed, 0.2f), (OrcSpeed, 0.1f)],
            Layout =
            [
                ("CenterBase", EType.Structure, 0, 0),
                ("Stronghold", EType.EStructure, 6, 0),
                ("Stronghold", EType.EStructure, -6, 0),
            ],
        }, begin: false);

        for (var battle = 0; battle < 2; battle++)
        {
            arena.Begin();
            // The two OrcSpeed values add up: 1 + 0.2 + 0.1 = 1.3. Multiplying them would give
            // 1.32, and keeping the first battle's bonus would give 1.6 in the second round.
            Assert.Equal(1.3f, GameRes.EnemyMoveSpeedModify, 3);
            var early = arena.Dummy(0, 5);
            BattleSurvey.AnnounceWave(EventType.Final);
            BattleSurvey.AnnounceWave();
            var late = arena.Dummy(0, -5);
            var bat = arena.Dummy(3, 5, "Bat");
            Assert.Equal((false, true), (early.IsRage, late.IsRage));

            // Copied before any hit, so that targets[1] still names the second stronghold after
            // the first has fallen. One fall is not enough to win; the battle ends with the
            // second.
            var targets = GameEntity.AllEnemyStructures().ToArray();
            arena.Hit(targets[0], 99999);
            arena.Run(0.5f);
            Assert.Equal(GamePeriod.Battle, GameRes.GamePeriod);
            arena.Hit(targets[1], 99999);
            arena.Run(0.1f);
            Assert.True(GameRes.GameWin);
            // The two walkers are gone once the battle is won, and the bat is the only enemy left.
            Assert.Equal([bat], GameEntity.AllEnemies());

            arena.Rig.RestartBattle();
            arena.Run(2.6f);
        }

        Assert.Empty(arena.Rig.Problems);
    }

    /// <summary>
    /// Fractions are shown as percentages, 0.2 as 20%, while a whole amount such as 5 stays a plain
    /// number.
    /// </summary>
    [Fact]
    public void Values_read_as_a_person_would_write_them()
    {
        using var arena = new Arena(new() { Rules = [(OrcSpeed, 0.2f), (OrcHealth, 0.15f), (CostIncrease, 5)] });

        Assert.Equal(["20%", "15%", "5"], GameData.CurrentRules.Select(rule => rule.DisplayValue));
        Assert.Equal(
            "United Towers:With 12 or more turrets, they all fire 25% faster.", new Rune_UnifiedTowers().Tooltip);
    }

    [Theory]
    [InlineData("en", "Enemies move 12.5% faster.")]
    [InlineData("de", "Gegner bewegen sich 12,5\u00A0% schneller.")]
    public void A_tooltip_writes_its_numbers_as_its_language_does(string language, string expected)
    {
        using var arena = new Arena(new() { Rules = [(OrcSpeed, 0.125f)] });
        GameSave.Instance.SaveSetting.CurrentLang = language;

        Assert.Equal(expected, GameData.CurrentRules.Single().Tooltip);
    }

    /// <summary>
    /// A positive value means cheaper for CostIncrease and ExpansionCraft but dearer for
    /// TurretCostIncrease. The text shows the amount without its sign and lets "more" or "less"
    /// carry the direction.
    /// </summary>
    [Theory]
    [InlineData(CostIncrease, -20, "Every card costs 20 crystals more.")]
    [InlineData(CostIncrease, 5, "Every card costs 5 crystals less.")]
    [InlineData(TurretCostIncrease, 0.25f, "Turrets cost 25% more.")]
    [InlineData(TurretCostIncrease, -0.25f, "Turrets cost 25% less.")]
    [InlineData(ExpansionCraft, 20, "Raze the last enemy structure and every card costs 20 crystals less.")]
    [InlineData(ExpansionCraft, -20, "Raze the last enemy structure and every card costs 20 crystals more.")]
    public void A_cost_rule_says_which_way_the_costs_go_whatever_the_sign_of_its_value(
        ChallengeRuleName rule, float value, string expected)
    {
        using var arena = new Arena(new() { Rules = [(rule, value)] }, begin: false);

        Assert.Equal(expected, GameData.CurrentRules.Single().Tooltip);
    }
}
