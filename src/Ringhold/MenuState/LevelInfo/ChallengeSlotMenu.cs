namespace Ringhold;

/// <summary>One of the rules that a level will be played under.</summary>
public sealed class ChallengeSlotMenu : ChallengeSlot;
