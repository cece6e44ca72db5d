namespace Ringhold;

/// <summary>What a step of a tutorial shows.</summary>
public enum StepType
{
    None,
    TextTips,
    ArrowTips,
    VideoTips,

    /// <summary>An arrow that stands below its control.</summary>
    ArrowTipsDown,
}
