/*
 * Carries battle news from whoever causes it to whoever listens: a raiser calls the plain method,
 * which invokes the event of the same purpose and does nothing if no one has subscribed. The
 * events are static, so they keep their subscribers reachable across scenes until these
 * unsubscribe or Init drops them. A callback that throws stops those after it, and the exception
 * reaches the raiser.
 */
namespace Ringhold;

/// <summary>
/// How the parts of a battle tell each other what happened. Callbacks run at once, in the order they were added, and
/// a subscriber that goes away must remove its own.
/// </summary>
public static class GameEvents
{
    public static event Action<Enemy>? onEnemySpawn;
    public static event Action<Enemy>? onEnemyDie;
    public static event Action? onMoneyChange;
    public static event Action? onBattleStart;
    public static event Action<WaveInfo>? onWaveStart;
    public static event Action? onPlacementFinish;
    public static event Action<EnemyStructure>? onEnemyStructureDie;
    public static event Action<Structure>? onStructurePlaced;
    public static event Action<Structure>? onStructureDie;
    public static event Action<Structure>? onStructureSell;
    public static event Action<FinalSlotData>? onSpellCast;
    public static event Action<ISlot>? onScrollAdd;
    public static event Action? onPopulationChange;
    /// <summary>
    /// With several subscribers each one runs, but only the answer of the last added is returned.
    /// </summary>
    public static event Func<int, bool>? onGetCoin;
    public static event Action? onLangChange;
    public static event Action<bool>? onBattlePause;

    public static void EnemeySpawn(Enemy enemy) => onEnemySpawn?.Invoke(enemy);

    public static void EnemyDie(Enemy enemy) => onEnemyDie?.Invoke(enemy);

    /// <summary>
    /// The GameRes.Coin setter raises this after clamping, even if the amount stays the same:
    /// setting -5 stores 0 and still notifies.
    /// </summary>
    public static void MoneyChange() => onMoneyChange?.Invoke();

    public static void BattleStart() => onBattleStart?.Invoke();

    public static void WaveStart(WaveInfo waveInfo) => onWaveStart?.Invoke(waveInfo);

    public static void PlacementFinish() => onPlacementFinish?.Invoke();

    public static void EnemyStructureDie(EnemyStructure enemyStructure) => onEnemyStructureDie?.Invoke(enemyStructure);

    public static void StructurePlaced(Structure structure) => onStructurePlaced?.Invoke(structure);

    public static void StructureDie(Structure structure) => onStructureDie?.Invoke(structure);

    public static void StructureSell(Structure structure) => onStructureSell?.Invoke(structure);

    public static void SpellCast(FinalSlotData slotData) => onSpellCast?.Invoke(slotData);

    public static void ScrollAdd(ISlot slot) => onScrollAdd?.Invoke(slot);

    /// <summary>
    /// Raised by each population counter's setter as it is written, so during GameRes.Initialize a
    /// subscriber can read totals that are only partly reset.
    /// </summary>
    public static void PopulationChange() => onPopulationChange?.Invoke();

    /// <summary>
    /// Without a subscriber the answer is false.
    /// </summary>
    public static bool GetCoin(int coin) => onGetCoin?.Invoke(coin) ?? false;

    public static void LanguageChange() => onLangChange?.Invoke();

    public static void BattlePause(bool value) => onBattlePause?.Invoke(value);

    /// <summary>Forgets the subscribers of an earlier run in this process. Texts look after their own.</summary>
    public static void Init()
    {
        onEnemySpawn = onEnemyDie = null;
        onMoneyChange = onBattleStart = onPlacementFinish = onPopulationChange = null;
        onStructurePlaced = onStructureDie = onStructureSell = null;
        onWaveStart = null;
        onEnemyStructureDie = null;
        onSpellCast = null;
        onScrollAdd = null;
        onGetCoin = null;
        onBattlePause = null;
    }
}
