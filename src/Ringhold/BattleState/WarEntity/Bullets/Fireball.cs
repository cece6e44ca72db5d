namespace Ringhold;

/// <summary>A burning gob that flies and bursts as a shell does.</summary>
public sealed class Fireball : MortarBullet;
