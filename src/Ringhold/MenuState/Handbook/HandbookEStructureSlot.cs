/*
 * Holds an enemy structure's row, from which its tip is made, and leaves the name, the silhouette
 * and the pointer handling to the base entry that SetEntry fills.
 */
namespace Ringhold;

/// <summary>An enemy structure in the handbook.</summary>
public sealed class HandbookEStructureSlot : HandbookEntry
{
    private EStructureExcel.SheetData m_EStructureData = null!;

    public void SetHandBookSlot(EStructureExcel.SheetData row, bool unlocked)
    {
        m_EStructureData = row;
        SetEntry(row.name, GameData.UIIconFactory.GetEStructureIcon(row.name), unlocked);
    }

    public void UpdateName() => ShowName();

    protected override void ShowTips() =>
        TipsManager.Instance.ShowEnemyStructureTipsByCamera(m_EStructureData, SceneObject);
}
