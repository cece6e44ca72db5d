namespace Ringhold;

/// <summary>
/// The order sets the factory's ids: Stun is 0 here but 3 in EBuffName.
/// </summary>
public enum StructureBuffType
{
    Stun,
    Cold,
    Heat,
    Erosion,
    Firerate,
    DamageResist,
    TimeCollectIntensify,
    Purify,
    AntiFrost,
    HolyShield,
}
