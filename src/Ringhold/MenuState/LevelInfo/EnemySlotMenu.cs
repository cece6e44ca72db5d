namespace Ringhold;

/// <summary>One of the enemies that a level will bring.</summary>
public sealed class EnemySlotMenu : EnemySlot;
