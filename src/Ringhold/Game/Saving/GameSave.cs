namespace Ringhold;

/// <summary>Owns the settings and the three save slots, reads them at start-up and writes them when asked.</summary>
public sealed class GameSave : Singleton<GameSave>
{
    public const int SlotCount = 3;

    private readonly SaveFile<SaveSetting> settingsFile = new("SaveSetting.json", settings => settings.Repair());
    private readonly SaveFile<SaveData>[] slotFiles =
        [SlotFile("SaveData.json"), SlotFile("SaveData1.json"), SlotFile("SaveData2.json")];

    /// <summary>A save file could not be written or deleted. Play goes on, but the player should be told.</summary>
    public event Action? SaveFailed;

    /// <summary>Carries the identifiers of achievements just earned, in the order to announce them.</summary>
    public event Action<List<string>>? AchievementsEarned;

    public SaveSetting SaveSetting { get; private set; } = new();

    /// <summary>False on a first launch, when the defaults should give way to what suits the machine.</summary>
    public bool SettingsFileExisted { get; private set; }

    public SaveData?[] AllSaveDatas { get; } = new SaveData?[SlotCount];

    public int SaveIndex { get; set; }

    public SaveData? CurrentSaveData => AllSaveDatas[SaveIndex];

    private static bool Enabled => GameData.Instance.Config.EnableGameSave;

    public void LoadAllData()
    {
        SaveIndex = 0;
        Array.Clear(AllSaveDatas);
        if (!Enabled)
        {
            SaveSetting = new SaveSetting();
            AllSaveDatas[0] = DeveloperRecord();
            Log.Info("不启用存档功能");
            return;
        }

        SettingsFileExisted = settingsFile.Exists;
        SaveSetting = LoadSettings();
        for (var index = 0; index < SlotCount; index++)
            AllSaveDatas[index] = LoadSlot(index);
    }

    /// <summary>What to tell the player after loading: which files are damaged, or that saving will fail.</summary>
    public IEnumerable<string> DescribeTroubles()
    {
        if (!Enabled)
            yield break;
        if (settingsFile.IsDamaged)
            yield return GameMultiLang.GetTraduction("TIPS_SETTINGSDAMAGED");
        for (var index = 0; index < SlotCount; index++)
        {
            if (slotFiles[index].IsDamaged)
                yield return GameMultiLang.Format("TIPS_SAVEDAMAGED", index + 1);
        }

        // The last save is made while quitting, when it is too late to say so.
        if (!settingsFile.CanWrite())
            yield return GameMultiLang.GetTraduction("TIPS_CANNOTSAVE");
    }

    /// <summary>Writes the settings and the current slot.</summary>
    public void SaveAllData()
    {
        if (!Enabled)
            return;

        var settingsSaved = settingsFile.TryWrite(SaveSetting);
        if (settingsSaved)
            Log.Info("SaveSetting成功存档");
        if (!SaveCurrentSlot() || !settingsSaved)
            SaveFailed?.Invoke();
    }

    /// <returns>Whether the slot is now empty. It is not if its file could not be deleted.</returns>
    public bool DeleteSaveData(int index)
    {
        // With saving off the slot does not hold what its file does, so the file is left alone.
        if (Enabled && slotFiles[index].Exists)
        {
            if (!slotFiles[index].TryDelete())
            {
                SaveFailed?.Invoke();
                return false;
            }
            Log.Info("已删除存档文件");
        }

        AllSaveDatas[index] = null;
        return true;
    }

    /// <summary>Every record read from a file passes through here before it is used.</summary>
    public static SaveData CorectSaveData(SaveData record)
    {
        record.Repair();
        return record;
    }

    internal void AnnounceAchievements(List<string> achs) => AchievementsEarned?.Invoke(achs);

    protected override void OnCreated() => Runtime.Quitting += SaveAllData;

    protected override void OnDestroy()
    {
        Runtime.Quitting -= SaveAllData;
        base.OnDestroy();
    }

    private static SaveFile<SaveData> SlotFile(string name) => new(name, record => CorectSaveData(record));

    private static SaveData DeveloperRecord()
    {
        var config = GameData.Instance.Config;
        var lastPassed = config.DefaultUnlock;
        if (config.LevelBaseUnlock)
        {
            var previousId = Math.Max(SaveData.LevelNamed(config.SelectedLevel).id - 1, 0);
            lastPassed = GameData.ExcelFactory.LevelDataExcel.GetValue(previousId)!.levelname;
        }

        var record = new SaveData();
        record.UnlockData(lastPassed);
        return record;
    }

    private SaveSetting LoadSettings()
    {
        if (!settingsFile.Exists)
        {
            Log.Info("不存在设置文件,已创建新设置");
            return new SaveSetting();
        }

        var settings = settingsFile.Read("读取设置文件时出错: ");
        Log.Info(settings is null ? "读取设置失败，已创建新设置" : "SaveSetting成功读取");
        return settings ?? new SaveSetting();
    }

    private SaveData? LoadSlot(int index)
    {
        if (!slotFiles[index].Exists)
        {
            Log.Info("不存在存档文件");
            return null;
        }

        var stored = slotFiles[index].Read("读取存档文件时出错: ");
        var record = stored ?? new SaveData();
        record.OnDataLoaded();
        Log.Info(stored is null ? "读取存档失败，已创建新存档" : $"SaveData成功读取{index}");
        return record;
    }

    private bool SaveCurrentSlot()
    {
        if (CurrentSaveData is not { } record)
        {
            Log.Info("无可存档数据");
            return true;
        }

        if (!slotFiles[SaveIndex].TryWrite(record))
            return false;
        Log.Info("SaveData成功存档");
        return true;
    }
}
