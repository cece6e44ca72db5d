namespace Ringhold;

/// <summary>The colour over an entity's body: a flash when it is hit, and otherwise the tint of its status.</summary>
/// <param name="showStatus">
/// Picks the status that shows, and calls <see cref="DoGFXColor"/> or <see cref="FadeColor"/>.
/// </param>
public sealed class BodyTint(Component owner, Material material, Action showStatus)
{
    private const float Moment = 0.1f;

    private Routine? flash;
    private Tween? blending;
    private float aimedBlend;

    public static Color Frost { get; } = new(0.3f, 0.8f, 1);

    public static Color Stun { get; } = new(0.5f, 0.5f, 0.5f);

    public static Color Poision { get; } = new(0.7f, 0.4f, 0.85f);

    public static Color Ignite { get; } = new(1, 0.7f, 0.25f);

    public static Color Blind { get; } = new(0.2f, 0.2f, 0.2f);

    /// <summary>A hit during a flash starts no second one, so a hail of them only flickers.</summary>
    public void Flash(Color color)
    {
        if (flash is not { IsRunning: true })
            flash = owner.StartRoutine(Flashing(color));
    }

    public void DoGFXColor(Color color, float blend)
    {
        material.HitEffectColor = color;
        BlendTo(blend);
    }

    public void FadeColor() => BlendTo(0);

    public void Clear() => SetGFXColor(Color.White, 0);

    private void SetGFXColor(Color color, float blend)
    {
        blending?.Kill();
        material.HitEffectColor = color;
        material.HitEffectBlend = aimedBlend = blend;
    }

    private void BlendTo(float blend)
    {
        // Auras write their status ten times a second.
        if (aimedBlend == blend)
            return;
        aimedBlend = blend;
        blending?.Kill();
        blending = material.TweenHitEffectBlend(blend, Moment);
    }

    private IEnumerator<Wait> Flashing(Color color)
    {
        SetGFXColor(color, 1);
        yield return Wait.Seconds(Moment);
        showStatus();
    }
}
