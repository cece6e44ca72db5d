namespace Ringhold;

/// <summary>The player's choices. The properties, in this order, are the keys of the settings file.</summary>
public sealed class SaveSetting
{
    public const int MaxVolumeIndex = 10;

    private const int DefaultResolution = 2;
    private const string DefaultLanguage = "ch";

    /// <summary>0 is full screen and 1 is a window.</summary>
    public int IsFullScreen { get; set; }
    public int ResolutionIndex { get; set; } = DefaultResolution;
    public string CurrentLang { get; set; } = DefaultLanguage;
    public int MusicIndex { get; set; } = MaxVolumeIndex;
    public int SoundIndex { get; set; } = MaxVolumeIndex;

    /// <summary>Brings what a file held back into range. Only the settings window knows the last resolution.</summary>
    internal void Repair()
    {
        IsFullScreen = Math.Clamp(IsFullScreen, 0, 1);
        MusicIndex = Math.Clamp(MusicIndex, 0, MaxVolumeIndex);
        SoundIndex = Math.Clamp(SoundIndex, 0, MaxVolumeIndex);
        if (ResolutionIndex < 0)
            ResolutionIndex = DefaultResolution;
        if (!LanguageExcel.Languages.Contains(CurrentLang))
            CurrentLang = DefaultLanguage;
    }
}
