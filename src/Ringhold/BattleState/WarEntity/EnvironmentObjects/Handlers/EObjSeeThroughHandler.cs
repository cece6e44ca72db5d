namespace Ringhold;

/// <summary>
/// Fades a tall object while one of the player's structures stands just behind it: drawn in front, its picture would
/// otherwise hide all of the structure but its top.
/// </summary>
public sealed class EObjSeeThroughHandler : EobjHandler
{
    private const float FadedAlpha = 0.45f;
    private const float FadeTime = 0.25f;
    private const float LookInterval = 0.2f;

    private IntervalTimer lookTimer;
    private bool faded;
    private Tween? fading;

    /// <summary>How far the picture reaches to either side of its foot, and up behind it, in world units.</summary>
    public required Vector2 cover { get; init; }

    public override void OnObjUpdate(float dt)
    {
        if (!lookTimer.Tick(dt, LookInterval))
            return;
        var hides = false;
        foreach (var structure in GameEntity.StructureCollection)
        {
            hides = Hides(structure.Position);
            if (hides)
                break;
        }

        if (hides != faded)
            Fade(hides);
    }

    // Back in its pool it is whole again, for the level that takes it out next.
    protected override void OnObjAwake(EnvrionmentObject eobj) => eobj.OnUnSpawnAction += () =>
    {
        fading?.Kill();
        faded = false;
        eobj.GFX.Color = eobj.GFX.Color.WithAlpha(1);
    };

    private bool Hides(Vector2 point)
    {
        var behind = point - m_EObj.Position;
        return Math.Abs(behind.X) < cover.X && behind.Y > 0 && behind.Y < cover.Y;
    }

    private void Fade(bool hides)
    {
        faded = hides;
        fading?.Kill();
        fading = m_EObj.GFX.TweenAlpha(hides ? FadedAlpha : 1, FadeTime);
    }
}
