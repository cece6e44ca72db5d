/*
 * Fades a pooled patch of fog out while any trigger overlaps it and back in once none does. The
 * trigger calls only keep a count; Update turns it into thickness, and from that sets opacity and
 * size.
 */
namespace Ringhold;

/// <summary>A patch of fog, which hides what is under it unless a light reaches it.</summary>
public sealed class FogPoint : ReuseableObject, ITriggerListener, IUpdatable
{
    private const float FadeTime = 0.4f;

    /// <summary>
    /// A count and not a flag, so that with two lights over the patch, one leaving does not bring
    /// the fog back.
    /// </summary>
    private int lightAmount;
    private float thickness;

    public required SpriteRenderer sr { get; init; }

    public bool IsLit => lightAmount > 0;

    public override void OnSpawn()
    {
        base.OnSpawn();
        lightAmount = 0;
        thickness = 0;
        // Applies the zero thickness at once, so a reused patch does not show its former state.
        Update(0);
    }

    public void OnTriggerEnter(CircleCollider other) => lightAmount++;

    public void OnTriggerExit(CircleCollider other) => lightAmount--;

    public void Update(float dt)
    {
        // A dt of 0.1 moves it by 0.25, so a full fade takes 0.4 seconds, and a change of light
        // midway turns back from the current value.
        thickness = Maths.Clamp01(thickness + (IsLit ? -dt : dt) / FadeTime);
        var billow = MathF.Sin((float)Time.Now * 1.1f + Position.X * 1.3f + Position.Y * 2.1f);
        sr.Enabled = thickness > 0;
        sr.Color = sr.Color.WithAlpha(thickness);
        sr.DrawScale = 0.6f + 0.4f * thickness + 0.04f * billow;
    }
}
