namespace Ringhold;

/// <summary>One rune of the catalogue that the row of runes is picked from.</summary>
public sealed class RuneSlot : Component
{
    private Action<RuneName>? onPointerClickCallBack;
    private Rune m_Rune = null!;

    public required CanvasGroup canvasGroup { get; init; }

    public required Image runeIcon { get; init; }

    public required SceneObject pickTick { get; init; }

    public required SceneObject forcePickObj { get; init; }

    public RuneName RuneName => m_Rune.RuneName;

    /// <summary>The level has picked it, and the player cannot put it back.</summary>
    public bool IsForcePick { get; set => forcePickObj.Active = field = value; }

    public bool HasSelected
    {
        get;
        set
        {
            pickTick.Active = field = value;
            canvasGroup.Alpha = value ? 0.5f : 1;
        }
    }

    public void SetSlot(RuneName runeName, Action<RuneName>? onClickCallBack)
    {
        onPointerClickCallBack = onClickCallBack;
        m_Rune = GameData.RuneFactory.GetInstance((int)runeName)!;
        runeIcon.Sprite = GameData.UIIconFactory.GetRuneIcon(runeName.ToString());
    }

    /// <summary>Its button calls this on release, so that scrolling the list by hand picks nothing.</summary>
    public void OnDownCallBack() => onPointerClickCallBack?.Invoke(RuneName);

    public void OnEnterCallBack() => TipsManager.Instance.ShowStringTips(m_Rune.Tooltip, SceneObject, isWorldTr: false);

    public void OnExitCallBack() => TipsManager.Instance.HideStringTips();
}
