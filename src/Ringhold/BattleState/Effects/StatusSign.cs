namespace Ringhold;

/// <summary>Sits on the carrier of a buff for as long as the buff lasts.</summary>
public sealed class StatusSign : ReuseableObject;
