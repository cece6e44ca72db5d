namespace Ringhold;

/// <summary>Sizes the picture of an aura's ring.</summary>
public static class RingScale
{
    /// <summary>The scale at which a ring picture is one unit across.</summary>
    public const float PerUnit = 0.74f;

    public static float For(float radius) => radius * PerUnit * 2;

    public static void ShowRing(this SceneObject ring, float radius)
    {
        ring.Active = true;
        ring.SetScale(For(radius));
    }

    /// <summary>Grows it from nothing to a scale.</summary>
    public static void OpenRing(this SceneObject ring, float scale)
    {
        ring.SetScale(0);
        ring.TweenScale(scale, 0.2f);
    }
}
