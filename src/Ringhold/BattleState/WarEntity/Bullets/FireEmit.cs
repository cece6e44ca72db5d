namespace Ringhold;

/// <summary>The strike of a jet of fire.</summary>
public sealed class FireEmit : RangeBullet;
