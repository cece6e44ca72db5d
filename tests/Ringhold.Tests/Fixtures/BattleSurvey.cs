/*
 * Measures what challenge rules and runes do by playing the same opening with and without them.
 * Changes calls Take, which prepares an Arena, hands out the runes, begins the battle and lets the
 * Note methods fill a dictionary of named figures; the two dictionaries are then subtracted.
 * PrepareWith, GiveRunes and AnnounceWave also serve tests that run an arena of their own.
 */
namespace Ringhold.Tests;

/// <summary>
/// Plays the opening of a small battle and writes down everything that a rule or a rune might change, so that a test
/// can state the whole difference one of them makes.
/// </summary>
internal static class BattleSurvey
{
    private static readonly string[] deck = ["Cannon", "Stomper", "Bulwark", "Meteor", "Caltrops"];

    /// <summary>
    /// The figures of a battle without rules or runes, taken on first use and kept for later calls,
    /// since a survey plays a whole scene. It must not be changed once filled.
    /// </summary>
    private static Dictionary<string, float>? plain;

    /// <returns>Each figure that differs from a plain battle's, as "Cannon.cost +12, Meteor.cooldown -0.3".</returns>
    public static string Changes((ChallengeRuleName, float)[] rules, params RuneName[] runes)
    {
        var before = plain ??= Take([], []);
        var after = Take(rules, runes);
        // Names from both battles are joined, and a missing figure counts as 0, so a strategy that
        // appears or vanishes shows up too. Rounding to 3 places hides float noise: a cost going
        // from 50 to 62 reads +12, while a change of 0.0004 is dropped.
        return string.Join(", ",
            from name in after.Keys.Union(before.Keys)
            let change = MathF.Round(after.GetValueOrDefault(name) - before.GetValueOrDefault(name), 3)
            where change != 0
            select $"{name} {(change > 0 ? "+" : "")}{change.Plain()}");
    }

    /// <summary>Prepares the battle afresh, with every card unlocked and these as the saved deck.</summary>
    public static void PrepareWith(this Arena arena, params string[] cards)
    {
        arena.Rig.RestartWithEveryCard();
        // The deck is written to the save after the restart and before the reload, because the
        // reloaded scene takes its cards from there.
        GameSave.Instance.CurrentSaveData!.PickedSlots = [.. cards];
        GameLoop.Instance.ReloadScene(isReloadBattle: false);
        arena.Rig.RunUntil(() => !GameLoop.Instance.sceneTransitionr.isLoadingScene, 10);
        arena.Run(2.6f);
    }

    public static void GiveRunes(params RuneName[] runes)
    {
        var bar = BattleManager.Instance.UiSlot.runeHandler;
        // The items and as many slots as there are runes must exist before the runes can be
        // selected into them.
        bar.CreateAllRuneItems(runes);
        bar.CreateRuneSlots(runes.Length);
        bar.SelectSaveRunes(runes, isForce: false);
    }

    public static void AnnounceWave(params EventType[] events) =>
        GameEvents.WaveStart(new(2, 0, 0, 0, [.. events], []));

    private static Dictionary<string, float> Take((ChallengeRuleName, float)[] rules, RuneName[] runes)
    {
        // Stays before the battle period so that runes and card figures are in place when it
        // begins. Any rule at all makes the arena a challenge, so the difference also includes
        // whatever that mode itself changes.
        using var arena = new Arena(new() { Rules = rules }, begin: false);
        arena.PrepareWith(deck);
        GiveRunes(runes);
        var cards = BluePrintHandler.PickedSlots.Where(slot => slot.slotData is not null)
            .Select(slot => slot.FinalSlotData).ToList();
        // Whatever the tables say, so that rebalancing them moves no figure here.
        cards.ForEach(card => (card.Cost, card.HP, card.ColdDown) = (50, 30, 10));
        // On the board before the battle begins, unlike the enemies and structures below, so
        // effects on things already there are measured as well as effects on newcomers.
        var chest = arena.PutHostile("Chest", 0, 6);
        arena.Begin();

        Dictionary<string, float> figures = [];
        NoteBattle(figures);
        cards.ForEach(card => NoteCard(figures, card));
        NoteStrategies(figures, "Chest", chest.OnHitStrategies);
        foreach (var (i, name) in ((string[])["Grunt", "Archer", "Ogre"]).Index())
            NoteEnemy(figures, name, arena.Spawn(name, 6, i));
        foreach (var (i, name) in ((string[])["Cannon", "Bulwark"]).Index())
            NotePlaced(figures, name, new Vector2(-4, 2 * i));
        // A problem logged by the game fails the survey, so no figures are returned from a battle
        // that went wrong.
        Assert.Empty(arena.Rig.Problems);
        return figures;
    }

    private static void NoteBattle(Dictionary<string, float> figures)
    {
        figures["crystals"] = GameRes.Coin;
        figures["population"] = GameRes.Population;
        figures["turretRate"] = GameRes.TurretFirerateIntensify;
        figures["repair"] = GameRes.StructureRecoverModify;
        figures["enemySpeed"] = GameRes.EnemyMoveSpeedModify;
        figures["enemyHealth"] = GameRes.EnemyHealthModify;
        figures["stun"] = GameRes.StunTimeModify;
        figures["poison"] = GameRes.PoisionBonus;
        figures["frostRate"] = GameRes.FrostRate;
    }

    private static void NoteCard(Dictionary<string, float> figures, FinalSlotData card)
    {
        figures[card.SlotName + ".cost"] = card.FinalCost;
        figures[card.SlotName + ".cooldown"] = card.FinalColdDown;
        figures[card.SlotName + ".health"] = card.FinalHP;
        figures[card.SlotName + ".range"] = card.RangeIntensify;
        figures[card.SlotName + ".rate"] = card.FireRateIntensify;
        figures[card.SlotName + ".duration"] = card.DurationIntensify;
        figures[card.SlotName + ".tank"] = card.SlotTags.Count(tag => tag == SlotTag.Tank);
    }

    private static void NoteEnemy(Dictionary<string, float> figures, string name, Enemy enemy)
    {
        figures[name + ".range"] = enemy.LocalRangeIntensify;
        // Written as 1 or 0, so gaining the trait reads as +1.
        figures[name + ".frostproof"] = enemy.IsAntiFrost ? 1 : 0;
        NoteStrategies(figures, name, enemy.OnHitStrategies);
        foreach (var strategy in enemy.DamageStrategies)
            Add(figures, $"{name}.deals{(DamageStategyType)strategy.ID}", strategy.KeyValue);
    }

    /// <summary>
    /// Builds a fresh card from the tables instead of using one from the deck, and places it in the
    /// running battle. The prefix new keeps its figures apart from those of the deck's card of the
    /// same name.
    /// </summary>
    private static void NotePlaced(Dictionary<string, float> figures, string name, Vector2 spot)
    {
        var card = Arena.Card(name);
        // Set before the structure is made from the card, so that the health noted below rests on
        // 30 and not on the tables.
        card.HP = 30;
        var structure = GameData.WarEntityFactory.GetStructure(card)!;
        structure.PlaceStructure(spot);
        figures[$"new{name}.health"] = structure.CurrentHealth;
        figures[$"new{name}.healing"] = structure.LocalHealBonus;
        figures[$"new{name}.rate"] = structure.FinalSlotData.FireRateIntensify;
        figures[$"new{name}.resistance"] = structure.DamageResist;
        NoteStrategies(figures, "new" + name, structure.OnHitStrategies);
    }

    private static void NoteStrategies(Dictionary<string, float> figures, string name, List<HitStrategy> strategies) =>
        strategies.ForEach(strategy => Add(figures, $"{name}.{(HitStategyType)strategy.ID}", strategy.KeyValue));

    /// <summary>
    /// Adds to what is there, so two strategies of one kind on the same target appear as a single
    /// figure, their sum.
    /// </summary>
    private static void Add(Dictionary<string, float> figures, string name, float value) =>
        figures[name] = figures.GetValueOrDefault(name) + value;
}
