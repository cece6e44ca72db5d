namespace Ringhold.Engine;

/// <summary>A finger on the screen, or the held left mouse button standing in for one.</summary>
public readonly record struct Touch(long Id, Vector2 Position, TouchPhase Phase)
{
    internal const long MouseId = -1;

    public bool IsMouse => Id == MouseId;
}
