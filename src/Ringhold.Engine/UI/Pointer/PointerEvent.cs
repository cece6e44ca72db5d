namespace Ringhold.Engine;

/// <summary>What the pointer is doing to an object.</summary>
/// <param name="Position">Its screen point.</param>
/// <param name="Delta">In a drag, how far it has come since the last report.</param>
/// <param name="Cancelled">In a release, that it is no click: the pointer slid off, or a scroll took over.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, bool Cancelled = false);
