/*
 * Makes one slot for each achievement row when the window is initialized, and keeps them so that
 * Show can rewrite their texts in the current language without building them again.
 */
namespace Ringhold;

/// <summary>The window that lists every achievement, won or not.</summary>
public sealed class UIAchievement : IWindowPanel
{
    private readonly List<AchievementSlot> achSlots = [];

    public required Func<AchievementSlot> achSlotPrefab { get; init; }

    public required SceneObject achParent { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        // Sorting by id sets the order of the children, whatever order the table has.
        foreach (var row in GameData.ExcelFactory.AchievementExcel.dataArray.OrderBy(row => row.id))
        {
            var slot = achSlotPrefab();
            achParent.AddChild(slot.SceneObject);
            slot.SetAch(row.name);
            achSlots.Add(slot);
        }
    }

    public override void Show()
    {
        base.Show();
        achSlots.ForEach(slot => slot.UpdateDes());
    }
}
