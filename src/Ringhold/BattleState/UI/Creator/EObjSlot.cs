namespace Ringhold;

/// <summary>The palette entry of an environment object.</summary>
public sealed class EObjSlot : PaletteEntry
{
    public override EType SlotType => EType.EObj;

    public void SetEObjSlot(Sprite? sprite, string name, ToggleGroup group) => SetUp(sprite, name, group);
}
