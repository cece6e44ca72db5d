namespace Ringhold.Layouts;

/// <summary>The interface's colours, the same as in the art.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex(0x2b2238);

    public static Color Cream { get; } = Color.Hex(0xfff6e0);

    /// <summary>For captions and whatever else should step back on a plum panel.</summary>
    public static Color Muted { get; } = Color.Hex(0xc3b6dc);

    /// <summary>Over a cream card that is locked or taken, yet still to be read.</summary>
    public static Color Dusk { get; } = Color.Hex(0xa69dd0);

    public static Color Plum { get; } = Color.Hex(0x3d3350);

    public static Color PlumLight { get; } = Color.Hex(0x5a4d75);

    public static Color Blue { get; } = Color.Hex(0x4a86d8);

    public static Color Gold { get; } = Color.Hex(0xffc845);

    public static Color Red { get; } = Color.Hex(0xf0553f);

    public static Color Green { get; } = Color.Hex(0x9bdc5a);

    public static Color Crystal { get; } = Color.Hex(0x5fe3f2);

    /// <summary>Laid over whatever is behind a window.</summary>
    public static Color Dim { get; } = Color.Hex(0x1a1030, 0.74f);
}
