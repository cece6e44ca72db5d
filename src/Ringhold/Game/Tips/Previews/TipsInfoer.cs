namespace Ringhold;

/// <summary>Gives its object a text tip, on hover and on a tap.</summary>
public sealed class TipsInfoer : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    private const float UpDistance = 10;

    public event Action? enterEvent;

    public required string showText { get; init; }

    /// <summary>The text is a key to translate.</summary>
    public bool isKey { get; init; } = true;

    /// <summary>Works only while the player is preparing or has paused.</summary>
    public bool isPreviewTips { get; init; }

    public bool showByCam { get; init; }

    private bool Works => !isPreviewTips || GameRes.CanPreviewTips;

    public void OnPointerEnter(PointerEvent e) => OnEnter();

    public void OnPointerExit(PointerEvent e) => OnExit();

    public void OnPointerClick(PointerEvent e) => OnClick();

    public void OnEnter()
    {
        OnClick();
        if (Works)
            enterEvent?.Invoke();
    }

    public void OnExit()
    {
        if (Works)
            TipsManager.Instance.HideStringTips();
    }

    public void OnClick()
    {
        if (!Works)
            return;
        var text = isKey ? GameMultiLang.GetTraduction(showText) : showText;
        if (showByCam)
            TipsManager.Instance.ShowStringTipsByCamera(text, SceneObject);
        else
            TipsManager.Instance.ShowStringTips(text, SceneObject, isWorldTr: false, UpDistance);
    }
}
