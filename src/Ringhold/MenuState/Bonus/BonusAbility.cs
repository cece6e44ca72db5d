namespace Ringhold;

/// <summary>A lasting reward for passing a level.</summary>
public enum BonusAbility
{
    NewBlueprintSlot,
    NewRuneSlot,
    NewMagicSlot,
    UnlockRuneSystem,
}
