namespace Ringhold;

/// <summary>A line or two of text, as wide as it needs up to a limit.</summary>
public sealed class StringTips : PreviewTips
{
    public required Text verticalText { get; init; }
}
