namespace Ringhold;

/// <summary>An island of the map, dark under smoke until the player reaches it.</summary>
public sealed class IsLand : Component
{
    /// <summary>How long <see cref="RevealIsland"/> takes.</summary>
    public const float RevealTime = ClearingDelay + ClearingTime;

    private const float ClearingDelay = 1;
    private const float ClearingTime = 2;

    // How far each bank of smoke rolls away from the island's middle, and how much it swells on the way.
    private const float PartingDistance = 240;
    private const float PartingSwell = 1.3f;

    private static readonly Color gloom = new(0.5f, 0.5f, 0.5f);

    private bool isReveal;

    public required Image islandBG { get; init; }

    public required Image[] smokes { get; init; }

    /// <summary>Fades all the smokes together, as one picture.</summary>
    public required CanvasGroup smokeCover { get; init; }

    public bool IsReveal
    {
        get => isReveal;
        set
        {
            isReveal = value;
            islandBG.Color = value ? Color.White : gloom;
            smokeCover.Alpha = 1;
            foreach (var smoke in smokes)
                smoke.Active = !value;
        }
    }

    public IEnumerator<Wait> RevealIsland()
    {
        yield return Wait.Seconds(ClearingDelay);
        islandBG.TweenColor(Color.White, ClearingTime);
        foreach (var smoke in smokes)
            Part(smoke);
        // Thick while the banks draw apart, so that the island is first seen through the gaps between them.
        smokeCover.TweenAlpha(0, ClearingTime).Eased(Ease.InCubic);
        isReveal = true;
        yield return Wait.Seconds(ClearingTime);
    }

    // Each bank rolls off outwards from the island's middle, so that the cloud opens rather than merely thinning.
    private static void Part(Image smoke)
    {
        smoke.Get<Animator>().Enabled = false;
        var away = smoke.LocalPosition == Vector2.Zero ? Vector2.UnitY : smoke.LocalPosition.Normalized();
        smoke.TweenLocalPosition(smoke.LocalPosition + PartingDistance * away, ClearingTime).Eased(Ease.InOutSine);
        smoke.TweenScale(PartingSwell, ClearingTime);
    }
}
