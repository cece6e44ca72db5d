namespace Ringhold;

/// <summary>Answers taps with its particles and its sound alone.</summary>
public sealed class ClickTriggerPat : ObjClickTrigger;
