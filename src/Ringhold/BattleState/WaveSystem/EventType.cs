namespace Ringhold;

/// <summary>What a wave announces as it starts.</summary>
public enum EventType
{
    Elite,
    EliteEnd,
    Final,
    Warning,
}
