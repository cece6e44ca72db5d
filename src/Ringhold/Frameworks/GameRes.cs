namespace Ringhold;

/// <summary>The state of the battle in progress, which every part of it reads and writes directly.</summary>
public static class GameRes
{
    public const int DefaultLimitPopulation = 100;

    // Slow enough to place a card with care, without letting a drag serve as a pause.
    private const float DraggingSpeed = 0.3f;

    private static ISelectable? selectableObj;
    private static bool isDragging;
    private static int population;

    public static bool GameWin { get; set; }

    /// <summary>The board object the player has selected.</summary>
    public static ISelectable? SelectableObj
    {
        get => selectableObj;
        set
        {
            if (selectableObj == value)
                return;
            selectableObj?.OnSelect(false);
            selectableObj = value;
            value?.OnSelect(true);
        }
    }

    public static CenterBase? CenterBase { get; set; }

    public static bool IsDragging
    {
        get => isDragging;
        set
        {
            isDragging = value;
            ApplySpeed();
        }
    }

    /// <summary>Time stands still, whatever speed is chosen meanwhile.</summary>
    public static bool IsPaused
    {
        get;
        set
        {
            field = value;
            ApplySpeed();
        }
    }

    /// <summary>The slot whose card is being played, until the play is confirmed or cancelled.</summary>
    public static ISlot? SelectingSlot { get; set; }

    /// <summary>How many of the next pick-ups thieves are ready to take.</summary>
    public static int Steal { get; set; }

    public static int Coin
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            GameEvents.MoneyChange();
        }
    }

    /// <summary>The number of waves started so far, and so the index of the next.</summary>
    public static int CurrentWave { get; set; }

    public static int MaxWave { get; set; }

    public static int EnemyRemained { get; set; }

    public static int BuildingAmount { get; set => ChangePopulation(out field, value); }

    public static int TurretAmount { get; set => ChangePopulation(out field, value); }

    public static GamePeriod GamePeriod { get; set; }

    /// <summary>
    /// The player's turrets take no aim before an orc battle starts. Marks cannot be set until then, so the garrison
    /// would break what the player means to spare.
    /// </summary>
    public static bool IsTruce =>
        GamePeriod == GamePeriod.Prepare && GameData.CurrentLevelData.levelmode == LevelMode.Orc;

    /// <summary>The deck size of this battle.</summary>
    public static int SlotAmount { get; set; }

    /// <summary>On while the player has time to read: before the battle and in the pause.</summary>
    public static bool CanPreviewTips { get; set; }

    public static int LimitPopulation { get; set => ChangePopulation(out field, value); }

    public static int BonusPopulation { get; set => ChangePopulation(out field, value); }

    /// <summary>Reads the population available, bonus and cap included; writes the level's base population.</summary>
    public static int Population
    {
        get => Math.Min(BonusPopulation + population, LimitPopulation);
        set => ChangePopulation(out population, value);
    }

    /// <summary>The population in use.</summary>
    public static int TotalAmount => BuildingAmount + TurretAmount;

    public static float TurretFirerateIntensify { get; set; }

    public static float CollectRateIntensify { get; set; }

    public static float StructureRecoverModify { get; set; }

    public static float EnemyMoveSpeedModify { get; set; } = 1;

    public static float EnemyAttackSpeedModify { get; set; } = 1;

    public static float EnemyHealthModify { get; set; } = 1;

    public static float EnemyDamageBonus { get; set; }

    public static float BlizzardLastModify { get; set; }

    public static float StunTimeModify { get; set; }

    public static float PoisionTimeModify { get; set; }

    public static float FrostTimeModify { get; set; }

    public static int PoisionBonus { get; set; }

    /// <summary>The fraction of its speed that something frozen keeps.</summary>
    public static float FrostRate { get; set; }

    /// <summary>The speed of the wave clock alone; 0 holds the waves back while everything else goes on.</summary>
    public static float BattleSpeed { get; set; } = 1;

    /// <summary>Clears what one battle hands on to the next, for a game started anew in the same process.</summary>
    public static void ForgetLastBattle()
    {
        Release();
        CenterBase = null;
        IsPaused = CanPreviewTips = false;
        GamePeriod = GamePeriod.Prepare;
        BattleSpeed = 1;
    }

    public static void Initialize()
    {
        var level = GameData.CurrentLevelData;
        GameWin = false;
        SlotAmount = GameSave.Instance.CurrentSaveData?.MaxSlotAmount ?? GameData.Instance.Config.InitSlotAmount;
        LimitPopulation = DefaultLimitPopulation;
        CurrentWave = 0;
        Coin = 0;
        EnemyRemained = 0;
        BuildingAmount = 0;
        TurretAmount = 0;
        Population = GameData.IsChallengeMode ? level.challengepopulation : level.population;
        Steal = 0;
        ResetModify();
    }

    public static void Release()
    {
        SelectingSlot = null;
        selectableObj = null;
        // A battle can be left with a card in hand, and the next scene must not run in slow motion.
        IsDragging = false;
        ResetModify();
    }

    public static void ResetModify()
    {
        EnemyDamageBonus = TurretFirerateIntensify = CollectRateIntensify = 0;
        EnemyAttackSpeedModify = EnemyHealthModify = EnemyMoveSpeedModify = 1;
        BlizzardLastModify = StructureRecoverModify = 1;
        StunTimeModify = PoisionTimeModify = FrostTimeModify = 1;
        PoisionBonus = 0;
        FrostRate = 0.6f;
        BonusPopulation = 0;
    }

    private static void ChangePopulation(out int counter, int value)
    {
        counter = value;
        GameEvents.PopulationChange();
    }

    private static void ApplySpeed() =>
        Time.Scale = IsPaused ? 0 : isDragging ? DraggingSpeed : GameData.DefaultGameSpeed;
}
