namespace Ringhold;

/// <summary>
/// The order sets the factory's ids, which differ from BuffType's: Ignite is 1 here, 6 there.
/// </summary>
public enum EBuffName
{
    Frost,
    Ignite,
    Poision,
    Stun,
    Blind,
}
