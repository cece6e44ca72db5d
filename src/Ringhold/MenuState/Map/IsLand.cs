namespace Ringhold;

/// <summary>An island of the map, dark under smoke until the player reaches it.</summary>
public sealed class IsLand : Component
{
    /// <summary>How long <see cref="RevealIsland"/> takes.</summary>
    public const float RevealTime = ClearingDelay + ClearingTime;

    private const float ClearingDelay = 1;
    private const float ClearingTime = 2;

    private static readonly Color gloom = new(0.5f, 0.5f, 0.5f);

    private bool isReveal;

    public required Image islandBG { get; init; }

    public required Image[] smokes { get; init; }

    public bool IsReveal
    {
        get => isReveal;
        set
        {
            isReveal = value;
            islandBG.Color = value ? Color.White : gloom;
            foreach (var smoke in smokes)
                smoke.Active = !value;
        }
    }

    public IEnumerator<Wait> RevealIsland()
    {
        yield return Wait.Seconds(ClearingDelay);
        islandBG.TweenColor(Color.White, ClearingTime);
        foreach (var smoke in smokes)
            smoke.TweenAlpha(0, ClearingTime);
        isReveal = true;
        yield return Wait.Seconds(ClearingTime);
    }
}
