namespace Ringhold;

/// <summary>The palette entry of a building or a turret.</summary>
public sealed class StructureSlot : PaletteEntry
{
    public override EType SlotType => EType.Structure;

    public void SetSSlot(SlotDataExcel.SheetData row, ToggleGroup group) =>
        SetUp(GameData.UIIconFactory.GetSlotIcon(row.name), row.name, group);
}
