namespace Ringhold;

/// <summary>The little shows that many kinds of entity put on.</summary>
public static class SpriteRoutines
{
    /// <summary>How long a collector's glow takes to build up, unless it pays out faster than that.</summary>
    public const float GlowTime = 2;

    /// <summary>Shows each frame for the interval. The last one stays.</summary>
    public static IEnumerator<Wait> PlayFrames(this SpriteRenderer renderer, IEnumerable<Sprite> frames, float interval)
    {
        foreach (var frame in frames)
        {
            renderer.Sprite = frame;
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Builds up a collector's glow and ends at its height, the moment to pay out. It then fades.</summary>
    public static IEnumerator<Wait> Glow(this SpriteRenderer glow, Color clear, Color full, float time = GlowTime)
    {
        glow.Color = clear;
        glow.TweenColor(full, time);
        yield return Wait.Seconds(time);
        glow.TweenColor(clear, 0.5f);
    }

    /// <summary>Shows an overlay for the length of a hit.</summary>
    public static IEnumerator<Wait> Blink(this SpriteRenderer overlay)
    {
        overlay.SceneObject.Active = true;
        yield return Wait.Seconds(0.1f);
        overlay.SceneObject.Active = false;
    }
}
