namespace Ringhold;

/// <summary>What a step of a tutorial waits for.</summary>
public enum GuideTriggerType
{
    ButtonClick,
    None,
    LongHold,

    /// <summary>Any card lands on the board. A click on its slot would miss hotkeys and count failed drops.</summary>
    CardPlayed,
}
