namespace Ringhold;

/// <summary>The palette entry of an enemy structure.</summary>
public sealed class EStructureSlot : PaletteEntry
{
    public override EType SlotType => EType.EStructure;

    public void SetEStructureSlot(Sprite? sprite, string name, ToggleGroup group) => SetUp(sprite, name, group);
}
