namespace Ringhold;

/// <summary>Sizes the picture of an aura's ring.</summary>
public static class RingScale
{
    /// <summary>The scale at which a ring picture is one unit across.</summary>
    public const float PerUnit = 0.74f;

    public static float For(float radius) => radius * PerUnit * 2;
}
