/*
 * Shows a player's structure by its card's icon and opens that card's tip without the cost;
 * Showing returns the point itself, so that the map can make and fill it in one expression.
 */
namespace Ringhold;

/// <summary>One of the player's structures on the mini-map.</summary>
public sealed class BuildingPoint : InfoSlot
{
    private SlotDataExcel.SheetData m_SlotData = null!;

    public BuildingPoint Showing(SlotDataExcel.SheetData row)
    {
        m_SlotData = row;
        icon.Sprite = GameData.UIIconFactory.GetSlotIcon(row.name);
        return this;
    }

    protected override void ShowTip() =>
        TipsManager.Instance.ShowSlotTipsByCamera(m_SlotData, SceneObject, showCost: false);

    protected override void HideTip() => TipsManager.Instance.HideSlotTips();
}
