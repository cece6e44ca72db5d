/*
 * Turns the static battle events into calls on the rules in GameData.CurrentRules, so that a rule
 * only overrides the hooks it needs. Initialize subscribes a handler for each event and then runs
 * OnRuleAdd on the rules; Release takes the same handlers off again. News that carries an
 * argument, the frame time included, goes through Tell, which passes it to the hook chosen by the
 * caller.
 */
namespace Ringhold;

/// <summary>Hands the battle's events and its clock to every rule of the level, in the order of the list.</summary>
public sealed class RuleSystem : IGameSystem
{
    public override void Initialize()
    {
        GameEvents.onEnemySpawn += OnEnemySpawn;
        GameEvents.onEnemyDie += OnEnemyDie;
        GameEvents.onWaveStart += OnWaveStartCallBack;
        GameEvents.onEnemyStructureDie += OnEnemyStructureDieCallBack;
        GameEvents.onBattleStart += OnBattleStart;
        GameEvents.onStructurePlaced += OnStructurePlaced;
        GameEvents.onStructureDie += OnStructureDie;
        GameEvents.onSpellCast += OnSpellCast;
        GameEvents.onScrollAdd += OnScrollAdd;
        // Comes after the subscriptions, so an event raised while a rule is being added already
        // reaches the rules.
        SetRules();
    }

    /// <summary>
    /// Must mirror Initialize line for line. A handler left on would be subscribed a second time by
    /// the next Initialize, and the rules would then hear that event twice.
    /// </summary>
    public override void Release()
    {
        GameEvents.onEnemySpawn -= OnEnemySpawn;
        GameEvents.onEnemyDie -= OnEnemyDie;
        GameEvents.onWaveStart -= OnWaveStartCallBack;
        GameEvents.onEnemyStructureDie -= OnEnemyStructureDieCallBack;
        GameEvents.onBattleStart -= OnBattleStart;
        GameEvents.onStructurePlaced -= OnStructurePlaced;
        GameEvents.onStructureDie -= OnStructureDie;
        GameEvents.onSpellCast -= OnSpellCast;
        GameEvents.onScrollAdd -= OnScrollAdd;
    }

    public override void SystemUpdate(float deltaTime) => Tell(deltaTime, static (rule, dt) => rule.OnRuleUpdate(dt));

    public override void SystemFixedUpdate(float dt) => Tell(dt, static (rule, step) => rule.OnRuleFixedUpdate(step));

    private static void SetRules() => GameData.CurrentRules.ForEach(static rule => rule.OnRuleAdd());

    private static void OnBattleStart() => GameData.CurrentRules.ForEach(static rule => rule.OnBattleStart());

    private static void OnEnemySpawn(Enemy enemy) => Tell(enemy, static (rule, e) => rule.OnEnemySpawn(e));

    private static void OnEnemyDie(Enemy enemy) => Tell(enemy, static (rule, e) => rule.OnEnemyDie(e));

    private static void OnWaveStartCallBack(WaveInfo wave) => Tell(wave, static (rule, w) => rule.OnWaveStart(w));

    private static void OnEnemyStructureDieCallBack(EnemyStructure structure) =>
        Tell(structure, static (rule, s) => rule.OnEnemyStructureDie(s));

    private static void OnStructurePlaced(Structure structure) =>
        Tell(structure, static (rule, s) => rule.OnStructurePlaced(s));

    private static void OnStructureDie(Structure structure) =>
        Tell(structure, static (rule, s) => rule.OnStructureDie(s));

    private static void OnSpellCast(FinalSlotData card) => Tell(card, static (rule, c) => rule.OnSpellCast(c));

    private static void OnScrollAdd(ISlot slot) => Tell(slot, static (rule, s) => rule.OnScrollAdd(s));

    /// <summary>
    /// The news is a parameter so that the lambdas can be static and capture nothing, which spares
    /// an allocation on each frame's update. Hooks must not add or remove rules while the list is
    /// being walked.
    /// </summary>
    private static void Tell<T>(T news, Action<ChallengeRule, T> hook)
    {
        foreach (var rule in GameData.CurrentRules)
            hook(rule, news);
    }
}
