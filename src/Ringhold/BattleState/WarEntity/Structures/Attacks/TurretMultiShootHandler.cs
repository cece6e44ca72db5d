namespace Ringhold;

/// <summary>The attack of a gun with several barrels: one volley, a bullet for each target.</summary>
public sealed class TurretMultiShootHandler : TurretShootHandler;
