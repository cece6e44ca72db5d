namespace Ringhold;

/// <summary>The kind of thing a row of a level's layout places.</summary>
public enum EType
{
    EObj,
    EStructure,
    Structure,
}
