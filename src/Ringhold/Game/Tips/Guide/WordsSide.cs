namespace Ringhold;

/// <summary>The side of its control that an arrow's words stand on.</summary>
public enum WordsSide
{
    /// <summary>Beside the arrow, on the right where they fit.</summary>
    Either,

    /// <summary>On the left wherever they fit there.</summary>
    Left,

    /// <summary>On the right, held in from the screen's edge where they do not fit.</summary>
    Right,
}
