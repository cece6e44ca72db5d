namespace Ringhold;

/// <summary>An edge of the screen.</summary>
public enum Boarder
{
    Left,
    Right,
    Top,
    Bottom,
}
