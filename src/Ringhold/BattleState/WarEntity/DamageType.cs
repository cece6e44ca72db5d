namespace Ringhold;

/// <summary>The element of a hit.</summary>
public enum DamageType
{
    Normal,
    Poision,
    Fire,
}
