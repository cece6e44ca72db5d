namespace Ringhold;

/// <summary>What a step of a tutorial asks of the deck when it is triggered.</summary>
public enum GuideConditionType
{
    /// <summary>It holds exactly so many cards.</summary>
    PickedSlots,

    /// <summary>Always met: it empties the deck.</summary>
    ClearBlueprints,
}
