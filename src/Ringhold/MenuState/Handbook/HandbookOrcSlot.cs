/*
 * Keeps an enemy's row for the tip and gives the base entry its name, icon and lock state, so that
 * a locked enemy stays a nameless silhouette.
 */
namespace Ringhold;

/// <summary>An enemy in the handbook.</summary>
public sealed class HandbookOrcSlot : HandbookEntry
{
    private EnemyExcel.SheetData m_EnemyData = null!;

    public void SetOrcSlot(EnemyExcel.SheetData row, bool unlocked)
    {
        m_EnemyData = row;
        SetEntry(row.name, GameData.UIIconFactory.GetEnemyIcon(row.name), unlocked);
    }

    public void UpdataName() => ShowName();

    protected override void ShowTips() => TipsManager.Instance.ShowEnemyTipsByCamera(m_EnemyData, SceneObject);
}
