namespace Ringhold;

/// <summary>What an enemy structure is made of.</summary>
public enum EStructureTag
{
    Plant,
    Rock,
    EBuilding,
}
