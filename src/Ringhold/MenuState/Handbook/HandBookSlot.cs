/*
 * Keeps a card's row for its tip, and passes the name, icon and lock state to the base entry,
 * which decides when that tip may show.
 */
namespace Ringhold;

/// <summary>A card in the handbook.</summary>
public sealed class HandBookSlot : HandbookEntry
{
    private SlotDataExcel.SheetData m_SlotData = null!;

    public void SetHandBookSlot(SlotDataExcel.SheetData row, bool unlocked)
    {
        m_SlotData = row;
        SetEntry(row.name, GameData.UIIconFactory.GetSlotIcon(row.name), unlocked);
    }

    public void UpdateName() => ShowName();

    protected override void ShowTips() =>
        TipsManager.Instance.ShowSlotTipsByCamera(m_SlotData, SceneObject, showCost: true);
}
