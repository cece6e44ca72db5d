namespace Ringhold;

/// <summary>The player's choices. The properties, in this order, are the keys of the settings file.</summary>
public sealed class SaveSetting
{
    public const int MaxVolumeIndex = 10;
    public const int DefaultResolution = 2;
    public const int FullScreen = 0;
    public const int Windowed = 1;

    private const string DefaultLanguage = "ch";

    /// <summary><see cref="FullScreen"/> or <see cref="Windowed"/>.</summary>
    public int IsFullScreen { get; set; }
    public int ResolutionIndex { get; set; } = DefaultResolution;
    public string CurrentLang { get; set; } = DefaultLanguage;
    public int MusicIndex { get; set; } = MaxVolumeIndex;
    public int SoundIndex { get; set; } = MaxVolumeIndex;

    /// <summary>Brings what a file held back into range. Only the settings window knows the last resolution.</summary>
    internal void Repair()
    {
        IsFullScreen = Maths.Clamp(IsFullScreen, FullScreen, Windowed);
        MusicIndex = Maths.Clamp(MusicIndex, 0, MaxVolumeIndex);
        SoundIndex = Maths.Clamp(SoundIndex, 0, MaxVolumeIndex);
        if (ResolutionIndex < 0)
            ResolutionIndex = DefaultResolution;
        if (!LanguageExcel.Languages.Contains(CurrentLang))
            CurrentLang = DefaultLanguage;
    }
}
