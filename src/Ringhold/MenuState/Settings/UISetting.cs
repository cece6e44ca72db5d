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

    /// <summary>Window sizes, which the record names by their index here.</summary>
    public required PixelSize[] resolutions { get; init; }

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

    /// <summary>A size is chosen for a window, so choosing one in full screen leaves it.</summary>
    public int CurretnResolutionIndex
    {
        get => Record.ResolutionIndex;
        set
        {
            Record.ResolutionIndex = Wrap(value, resolutions.Length);
            Record.IsFullScreen = SaveSetting.Windowed;
            Runtime.Host.ResizeWindow(resolutions[Record.ResolutionIndex]);
            ShowDisplay();
        }
    }

    public bool IsFullScreen
    {
        get => Record.IsFullScreen == SaveSetting.FullScreen;
        set
        {
            Record.IsFullScreen = value ? SaveSetting.FullScreen : SaveSetting.Windowed;
            Runtime.Host.SetFullScreen(value);
            ShowDisplay();
        }
    }

    private static SaveSetting Record => GameSave.Instance.SaveSetting;

    private int[] Offered => OfferedSizes.On(Runtime.Host.Desktop, resolutions);

    /// <summary>The stored size, or the nearest that this desktop holds.</summary>
    private PixelSize StoredWindow => resolutions[OfferedSizes.Keep(resolutions, Offered, Record.ResolutionIndex)];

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
        // A window of the stored size even under full screen, which comes back to it. A size that this desktop cannot
        // hold gives way to the nearest that it can, while the record keeps the choice for a display that can. A first
        // launch has chosen nothing yet, and keeps the window that the host opened well inside the desktop.
        if (GameSave.Instance.SettingsFileExisted)
            Runtime.Host.ResizeWindow(StoredWindow);
        IsFullScreen &= GameSave.Instance.SettingsFileExisted;
        Runtime.Host.ResizedByHand += FollowWindow;

        Link(musicSlots, OnMusicSlotClickCallback);
        CurrentMusicIndex = Record.MusicIndex;
        Link(soundSlots, OnSoundBtnClickCallBack);
        CurrentSoundIndex = Record.SoundIndex;
    }

    public void OnLangeBtnClick(int add) => CurrentLangIndex += add;

    public void OnMusicBtnClick(int add) => CurrentMusicIndex += add;

    public void OnSoundBtnClick(int add) => CurrentSoundIndex += add;

    public void OnResolutionBtnClick(int add)
    {
        // Full screen fills the display, past every size offered, so the steps go from the window that it left.
        var present = Runtime.Host.IsFullScreen ? StoredWindow : Runtime.Host.WindowSize;
        if (OfferedSizes.Step(resolutions, Offered, present, add) is { } next)
            CurretnResolutionIndex = next;
    }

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

    /// <summary>
    /// The player's own resize is named as it is, and the arrows step on from there. The record keeps the last size
    /// chosen here, which is on the list.
    /// </summary>
    private void FollowWindow()
    {
        Record.IsFullScreen = Runtime.Host.IsFullScreen ? SaveSetting.FullScreen : SaveSetting.Windowed;
        ShowDisplay();
    }

    /// <summary>What the window really is, which the desktop may have made smaller than what was asked.</summary>
    private void ShowDisplay()
    {
        var (width, height) = Runtime.Host.WindowSize;
        resolutionText.Value = width.Plain() + "X" + height.Plain();
        displayText.UpdateKey(Runtime.Host.IsFullScreen ? "FULLSCREEN" : "WINDOW");
    }
}
