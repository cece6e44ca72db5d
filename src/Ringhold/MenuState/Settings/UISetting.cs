namespace Ringhold;

/// <summary>The settings window. It applies the stored choices at launch, and records every change.</summary>
public sealed partial class UISetting : IWindowPanel
{
    private const float VolumeStep = 0.1f;

    private static readonly Dictionary<string, string> ownNames = new()
    {
        ["ch"] = "简体中文",
        ["en"] = "English",
        ["de"] = "Deutsch",
        ["es"] = "Español-España",
        ["ru"] = "Русский",
    };

    public required Text langText { get; init; }

    public required string[] langs { get; init; }

    public required Text resolutionText { get; init; }

    public required (int Width, int Height)[] resolutions { get; init; }

    public required TextTranslator displayText { get; init; }

    public required ProgressSlot[] musicSlots { get; init; }

    public required ProgressSlot[] soundSlots { get; init; }

    public int CurrentLangIndex
    {
        get;
        set
        {
            field = Wrap(value, langs.Length);
            Record.CurrentLang = langs[field];
            langText.Value = ownNames.GetValueOrDefault(langs[field], langText.Value);
            GameEvents.LanguageChange();
        }
    }

    public int CurrentMusicIndex
    {
        get => Record.MusicIndex;
        set
        {
            Record.MusicIndex = Fill(musicSlots, value);
            Sound.Instance.BgSoundVolume = Record.MusicIndex * VolumeStep;
        }
    }

    public int CurrentSoundIndex
    {
        get => Record.SoundIndex;
        set
        {
            Record.SoundIndex = Fill(soundSlots, value);
            Sound.Instance.EffectSoundVolume = Record.SoundIndex * VolumeStep;
        }
    }

    public int CurretnResolutionIndex
    {
        get => Record.ResolutionIndex;
        set
        {
            Record.ResolutionIndex = Wrap(value, resolutions.Length);
            ApplyDisplay();
        }
    }

    public bool IsFullScreen
    {
        get => Record.IsFullScreen == SaveSetting.FullScreen;
        set
        {
            Record.IsFullScreen = value ? SaveSetting.FullScreen : SaveSetting.Windowed;
            ApplyDisplay();
        }
    }

    private static SaveSetting Record => GameSave.Instance.SaveSetting;

    /// <summary>The stored language, unless it could only be drawn as empty boxes.</summary>
    public static string ReadableLanguage(string stored, Func<int, bool> hasGlyph)
    {
        if (stored != "ch" || ownNames[stored].All(letter => hasGlyph(letter)))
            return stored;
        Log.Warning("No font has Chinese characters, so the game starts in English. Install fonts-wqy-microhei.");
        return "en";
    }

    public override void Initialize()
    {
        base.Initialize();
        progressObj.Active = GameData.Instance.Config.TestMode;
        if (Array.IndexOf(langs, ReadableLanguage(Record.CurrentLang, Fonts.HasGlyph)) is >= 0 and var language)
            CurrentLangIndex = language;

        if (Record.ResolutionIndex >= resolutions.Length)
            Record.ResolutionIndex = SaveSetting.DefaultResolution;
        // A first launch does not take over the screen. The host shrinks a window that the desktop cannot hold.
        IsFullScreen &= GameSave.Instance.SettingsFileExisted;

        Link(musicSlots, OnMusicSlotClickCallback);
        CurrentMusicIndex = Record.MusicIndex;
        Link(soundSlots, OnSoundBtnClickCallBack);
        CurrentSoundIndex = Record.SoundIndex;
    }

    public void OnLangeBtnClick(int add) => CurrentLangIndex += add;

    public void OnMusicBtnClick(int add) => CurrentMusicIndex += add;

    public void OnSoundBtnClick(int add) => CurrentSoundIndex += add;

    public void OnResolutionBtnClick(int add) => CurretnResolutionIndex += add;

    public void OnFullScreenBtnClick() => IsFullScreen = !IsFullScreen;

    public static void QuitGameBtnClick() => Runtime.Quit();

    private static int Wrap(int index, int count) => index >= count ? 0 : index < 0 ? count - 1 : index;

    private static void Link(ProgressSlot[] gauge, Action<int> onClick)
    {
        for (var i = 0; i < gauge.Length; i++)
            (gauge[i].index, gauge[i].clickCallback) = (i, onClick);
    }

    /// <returns>The level, as far as the gauge goes.</returns>
    private static int Fill(ProgressSlot[] gauge, int level)
    {
        foreach (var slot in gauge)
            slot.IsActive = slot.index < level;
        return Maths.Clamp(level, 0, gauge.Length);
    }

    private void OnMusicSlotClickCallback(int index) => CurrentMusicIndex = index + 1;

    private void OnSoundBtnClickCallBack(int index) => CurrentSoundIndex = index + 1;

    private void ApplyDisplay()
    {
        var (width, height) = resolutions[CurretnResolutionIndex];
        resolutionText.Value = width.Plain() + "X" + height.Plain();
        displayText.UpdateKey(IsFullScreen ? "FULLSCREEN" : "WINDOW");
        Runtime.Host.SetDisplayMode(width, height, IsFullScreen);
    }
}
