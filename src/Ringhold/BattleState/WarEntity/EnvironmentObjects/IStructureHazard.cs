namespace Ringhold;

/// <summary>Ground that takes a structure standing on it, such as water it sinks in or sand that swallows it.</summary>
public interface IStructureHazard
{
    /// <summary>
    /// Whether a structure of this radius standing at the spot is taken. This is the rule itself, which a drag also
    /// asks, so that its warning can never differ from what the drop then does.
    /// </summary>
    bool Takes(Vector2 spot, float radius);
}
