namespace Ringhold;

/// <summary>Steps the language without a word having to be read, and shows the current one's own name.</summary>
public sealed class LanguageButton : Component
{
    public required Text langText { get; init; }

    public static void OnClick() => TipsManager.Instance.uiSetting.OnLangeBtnClick(1);

    protected override void Awake()
    {
        ShowName();
        GameEvents.onLangChange += ShowName;
    }

    protected override void OnDestroy() => GameEvents.onLangChange -= ShowName;

    private void ShowName() => langText.Value = TipsManager.Instance.uiSetting.langText.Value;
}
