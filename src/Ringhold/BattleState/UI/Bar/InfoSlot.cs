namespace Ringhold;

/// <summary>An icon of the battle bar that lights up and explains itself, under the pointer or on a tap.</summary>
public abstract class InfoSlot : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public required Image icon { get; init; }

    public void OnPointerEnter(PointerEvent e)
    {
        icon.Material.OutlineAlpha = 1;
        ShowTip();
    }

    public void OnPointerExit(PointerEvent e)
    {
        icon.Material.OutlineAlpha = 0;
        HideTip();
    }

    public void OnPointerClick(PointerEvent e) => ShowTip();

    protected abstract void ShowTip();

    protected virtual void HideTip() => TipsManager.Instance.HideStringTips();

    protected void ShowText(string text) => TipsManager.Instance.ShowStringTips(text, SceneObject, isWorldTr: false);
}
