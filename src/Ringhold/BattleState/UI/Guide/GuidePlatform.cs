namespace Ringhold;

/// <summary>Where a step of a tutorial runs.</summary>
public enum GuidePlatform
{
    All,
    MobileOnly,
    PCOnly,
}
