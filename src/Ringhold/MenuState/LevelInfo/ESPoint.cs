/*
 * Shows an enemy structure by its icon and opens and hides the tip made for that kind; Showing has
 * to run first, since the tip is built from the row it stores.
 */
namespace Ringhold;

/// <summary>An enemy structure on the mini-map.</summary>
public sealed class ESPoint : InfoSlot
{
    private EStructureExcel.SheetData estructureData = null!;

    public ESPoint Showing(EStructureExcel.SheetData row)
    {
        estructureData = row;
        icon.Sprite = GameData.UIIconFactory.GetEStructureIcon(row.name);
        return this;
    }

    protected override void ShowTip() =>
        TipsManager.Instance.ShowEnemyStructureTipsByCamera(estructureData, SceneObject);

    protected override void HideTip() => TipsManager.Instance.HideEnemyStructureTips();
}
