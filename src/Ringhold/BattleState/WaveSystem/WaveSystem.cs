/*
 * Turns the rows of a level sheet into waves and plays them against a clock scaled by the battle
 * speed. The calls build on each other: Initialize loads the level, GenerateSpecificDir fixes the
 * angles, GenerateLevel builds the waves from both, and StartNewWave arms the timer. From then on
 * SystemUpdate launches each wave when its time comes and advances the running sequences, which
 * bring in the enemies. GameRes holds the shared counts of waves and enemies that decide the
 * victory.
 */
namespace Ringhold;

/// <summary>Sends the level's waves on schedule, and declares the battle won when nothing is left of them.</summary>
public sealed class WaveSystem : IGameSystem
{
    private readonly List<WaveSequence> currentSequences = [];
    private List<WaveInfo> waveInfos = [];
    private List<float> dirs = [];
    private Level level = null!;
    private float waveTimer;

    public required WaterProgress WaterProgress { get; init; }

    public required BlizzardProgress heavyRainProgress { get; init; }

    public required BlizzardProgress windProgress { get; init; }

    public required EarthquakeProgress EarthquakeProgress { get; init; }

    public required ViningProgress ViningProgress { get; init; }

    /// <summary>Whether the clock is running down to a next wave.</summary>
    public bool OnWave { get; set; }

    /// <summary>The next wave to start.</summary>
    public WaveInfo CurrentWaveInfo { get; private set; }

    /// <summary>
    /// Row numbers start at 1, and OfType drops any row that comes back null.
    /// </summary>
    private IEnumerable<Level.SheetData> Rows =>
        Enumerable.Range(1, level.dataArray.Length).Select(level.GetValue).OfType<Level.SheetData>();

    public override void Initialize()
    {
        currentSequences.Clear();
        level = GameData.WaveFactory.GetLevel(GameData.CurrentLevelName);
    }

    /// <summary>Seeds the spawn angles by the level, so that every try at it meets the same attack.</summary>
    public void GenerateSpecificDir()
    {
        GameData.InitRandom(GameData.CurrentLevelData.id);
        // Stored as a list, so the angles are read once, straight after the seeding, and
        // GenerateLevel can match them to rows by position.
        dirs = [.. Rows.Select(row => row.direction)];
    }

    /// <summary>
    /// Zip stops at the shorter list, so with no angles drawn yet there would be no waves. The
    /// sequences built here count down as they run, so a new battle needs new ones.
    /// </summary>
    public void GenerateLevel()
    {
        waveInfos = [.. Rows.Zip(dirs, (row, direction) =>
            new WaveInfo(row.wave, row.interval, row.last, direction, [.. row.eventtype],
                SequencesOf(row, direction)))];
        GameRes.MaxWave = waveInfos.Count;
    }

    /// <summary>
    /// CurrentWave counts the waves already launched, which makes it the index of the next one; it
    /// must be below MaxWave here.
    /// </summary>
    public void StartNewWave()
    {
        CurrentWaveInfo = waveInfos[GameRes.CurrentWave];
        waveTimer = CurrentWaveInfo.WaitTime;
    }

    public override void SystemUpdate(float deltaTime)
    {
        if (GameRes.GamePeriod != GamePeriod.Battle)
            return;

        var dt = GameRes.BattleSpeed * deltaTime;
        if (OnWave && (waveTimer -= dt) <= 0)
            LaunchWave();
        // Removal swaps the last sequence into slot i, so i steps back to let that one progress in
        // this frame too.
        for (var i = 0; i < currentSequences.Count; i++)
        {
            if (!currentSequences[i].Progress(dt))
                currentSequences.RemoveBySwap(i--);
        }

        // An empty field is not enough: a wave may still be due, or a running sequence may have
        // enemies left to release.
        if (GameRes.CurrentWave >= GameRes.MaxWave && currentSequences.Count == 0 && GameRes.EnemyRemained == 0)
            BattleManager.Instance.Win();
    }

    /// <summary>The one road by which an enemy enters a battle, so that every one is counted.</summary>
    public static Enemy? SpawnEnemy(string enemyName, Vector2 spawnPos)
    {
        var row = GameData.ExcelFactory.GetEnemyDataByName(enemyName);
        // Leaves before the count goes up, since an enemy counted but never spawned would hold
        // EnemyRemained above zero and block the win.
        if (GameData.WarEntityFactory.GetEnemy(row.name) is not { } enemy)
            return null;
        enemy.MoveTo(spawnPos);
        enemy.SetAttribute(row);
        GameRes.EnemyRemained++;
        return enemy;
    }

    public void ActiveHeavyRain(bool value) => heavyRainProgress.SceneObject.Active = value;

    public void SetHeavryRainColor(bool isBlizzard) => heavyRainProgress.SetBarColor(isBlizzard);

    public void SetHeavyRainProgress(float fraction) => heavyRainProgress.FillAmount = fraction;

    public void ActiveWindProgress(bool value) => windProgress.SceneObject.Active = value;

    public void SetWindColor(bool isBlizzard) => windProgress.SetBarColor(isBlizzard);

    public void SetWindProgress(float fraction) => windProgress.FillAmount = fraction;

    private static void Announce(EventType waveEvent)
    {
        switch (waveEvent)
        {
            case EventType.Elite:
                TipsManager.Instance.ShowBattleTips(TopTips.EliteWave);
                Sound.Instance.PlayBg("Music_Battle_Elite");
                break;
            case EventType.EliteEnd:
                Sound.Instance.PlayBg("Music_Battle_Normal");
                break;
            case EventType.Final:
                Sound.Instance.PlayBg("Music_Battle_Final");
                TipsManager.Instance.ShowBattleTips(TopTips.FinalWave);
                break;
        }
    }

    private List<WaveSequence> SequencesOf(Level.SheetData row, float direction)
    {
        var sequences = new List<WaveSequence>();
        for (var i = 0; i < level.EnemyList.Count; i++)
        {
            var count = row.EnemyCount(i, GameData.IsChallengeMode);
            // Rounds down but keeps at least one: at a factor of 0.5, a count of 5 gives 2 and a
            // count of 1 gives 1. A count of 0 would also give 1, hence the check on count below.
            var amount = Math.Max(1, (int)(count * GameData.DifEnemyAmountModify));
            if (count > 0)
                sequences.Add(new WaveSequence(level.EnemyList[i], amount, row.last, direction));
        }

        return sequences;
    }

    /// <summary>
    /// CurrentWaveInfo must be used up before StartNewWave replaces it. With 10 waves, launching
    /// the last raises CurrentWave from 9 to 10, which stops the clock instead.
    /// </summary>
    private void LaunchWave()
    {
        CurrentWaveInfo.WaveEvent.ForEach(Announce);
        GameEvents.WaveStart(CurrentWaveInfo);
        currentSequences.AddRange(CurrentWaveInfo.WaveSequnces);
        if (++GameRes.CurrentWave < GameRes.MaxWave)
            StartNewWave();
        else
            OnWave = false;
    }
}
