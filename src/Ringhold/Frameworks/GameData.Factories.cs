/*
 * Holds the makers that the rest of the game asks for tables, entities, waves, icons, effects and
 * numbered behaviours. The content factories are assigned by MakeFactories when Initialize runs
 * and are null until then, while the TypeFactory ones are built with the class's static fields and
 * stay the same objects for the life of the process.
 */
namespace Ringhold;

// Everything that is made by name or by number is made through one of these.
public sealed partial class GameData
{
    public static ExcelFactory ExcelFactory { get; private set; } = null!;

    public static WarEntityFactory WarEntityFactory { get; private set; } = null!;

    public static WaveFactory WaveFactory { get; private set; } = null!;

    public static UIIconFactory UIIconFactory { get; private set; } = null!;

    public static EffectFactory BattleEffectFactory { get; private set; } = null!;

    public static TypeFactory<EnemyBuff> EnemyBuffFactory { get; } = new();

    public static TypeFactory<EStructureBuff> EnemyStructureBuffFactory { get; } = new();

    public static TypeFactory<StructureBuff> StructureBuffFactory { get; } = new();

    public static TypeFactory<AreaEffect> AreaEffectFactory { get; } = new();

    public static TypeFactory<Rune> RuneFactory { get; } = new();

    public static TypeFactory<SpellCircle> SpellCircleFactory { get; } = new();

    public static TypeFactory<SpellLine> SpellLineFactory { get; } = new();

    public static TypeFactory<SpellFunc> SpellFuncFactory { get; } = new();

    public static TypeFactory<SpellTarget> SpellTargetFactory { get; } = new();

    /// <summary>
    /// AddRule casts a ChallengeRuleName to int to ask this for a rule, and leaves the rule out of
    /// CurrentRules if the answer is null.
    /// </summary>
    public static TypeFactory<ChallengeRule> ChallengeFactory { get; } = new();

    public static TypeFactory<GlobalRule> GlobalRuleFactory { get; } = new();

    public static TypeFactory<DamageStrategy> DamageStrategyFactory { get; } = new();

    public static TypeFactory<HitStrategy> HitStrategyFactory { get; } = new();

    /// <summary>
    /// Initialize calls this first, because in test mode it goes on to SelectLevel, which reads
    /// ExcelFactory and WaveFactory.
    /// </summary>
    private static void MakeFactories()
    {
        ExcelFactory = new ExcelFactory();
        WarEntityFactory = new WarEntityFactory();
        WaveFactory = new WaveFactory();
        UIIconFactory = new UIIconFactory();
        BattleEffectFactory = new EffectFactory();
    }
}
