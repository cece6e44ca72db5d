namespace Ringhold;

/// <summary>
/// What is drawn over what on the board. Within one order, what stands lower on the screen is in front.
/// </summary>
public static class SortingOrders
{
    public const int Land = -10;
    public const int Decoration = -8;
    public const int Table = -7;

    /// <summary>What lies flat: ponds, rafts, plinths.</summary>
    public const int Flat = -6;
    public const int Area = -4;

    /// <summary>The rings of auras.</summary>
    public const int Aura = -3;
    public const int Shadow = -2;
    public const int Standing = 1;
    public const int Airborne = 2;
    public const int Bullet = 4;
    public const int Effect = 6;
    public const int Weather = 20;

    /// <summary>The gloom outside the playable circle.</summary>
    public const int Smoke = 30;

    /// <summary>Night dims all below this order; what the player must read lies above it.</summary>
    public const int Night = 1000;
    public const int Bar = 1010;

    /// <summary>Above the bars, which would give away what it hides.</summary>
    public const int Fog = 1014;
    public const int RangeRing = 1016;
    public const int PopUp = 1020;
    public const int DragPreview = 1030;
}
