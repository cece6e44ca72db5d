/*
 * SetEnemySlot must run before the pointer reaches the icon, because ShowTip passes on the stored
 * enemy, which is null until then.
 */
namespace Ringhold;

/// <summary>One kind of enemy that the level brings.</summary>
public class EnemySlot : InfoSlot
{
    private EnemyExcel.SheetData enemyData = null!;

    public void SetEnemySlot(EnemyExcel.SheetData enemy)
    {
        enemyData = enemy;
        icon.Sprite = GameData.UIIconFactory.GetEnemyIcon(enemy.name);
    }

    protected override void ShowTip() => TipsManager.Instance.ShowEnemyTips(enemyData, SceneObject, isWorldTr: false);

    /// <summary>
    /// Enemy tips are closed by their own call, not the text one the base uses.
    /// </summary>
    protected override void HideTip() => TipsManager.Instance.HideEnemyTips();
}
