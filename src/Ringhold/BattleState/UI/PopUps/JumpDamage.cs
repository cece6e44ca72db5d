namespace Ringhold;

/// <summary>
/// A damage or heal amount that hops up from over a health bar. Bigger amounts are drawn bigger. The amounts that one
/// target takes in quick succession stand side by side, where they would otherwise pile up into one blot.
/// </summary>
public sealed class JumpDamage : ReuseableObject, IGameBehavior
{
    // Places beside the first: one to its right, and one to its left.
    private const int Places = 3;
    private const float PlaceWidth = 0.6f;

    // For each round of hits that fills every place.
    private const float RoundHeight = 0.3f;
    private const int HighestRound = 1;

    // The start of an earlier number that lies within this of a new one's was set off by the same target.
    private const float SameTarget = 0.3f;

    // Its place is taken for this part of its life: by then its eased hop has lifted it about a digit's height.
    private const float Holds = 0.3f;

    // Between the bar and the foot of the digits.
    private const float OverBar = 0.18f;

    private static readonly Vector2 rise = new(0, 0.4f);
    private static readonly Shake wobble = new(45, 10);

    private Tween? rising;
    private float age;
    private float lifetime;
    private Vector2 anchor;
    private int place;

    public required WorldText text { get; init; }

    public bool IsDie { get; set; }

    public override void OnSpawn()
    {
        IsDie = false;
        GameEntity.OtherCollection.Add(this);
    }

    /// <summary>The x offset of each place from the first, which stands over the middle of the bar.</summary>
    public static float OffsetOf(int place) => (place + 1) / 2 * PlaceWidth * (place % 2 == 1 ? 1 : -1);

    /// <summary>
    /// The first place that the numbers still rising from the same bar leave free, or when all are taken, the next in
    /// turn a round higher.
    /// </summary>
    /// <param name="taken">The places of those numbers that still hold them.</param>
    /// <param name="rising">How many numbers are still rising from the same bar.</param>
    public static (int Place, int Round) FreePlace(int taken, int rising)
    {
        for (var place = 0; place < Places; place++)
        {
            if ((taken & (1 << place)) == 0)
                return (place, 0);
        }

        return (rising % Places, Math.Min(rising / Places, HighestRound));
    }

    /// <param name="pos">The middle of the health bar of what was hit or healed.</param>
    public void SetValue(int amount, Vector2 pos)
    {
        var time = lifetime = Rng.Cosmetic.Range(0.4f, 0.6f);
        age = 0;
        anchor = pos;
        var (free, round) = Neighbours(pos);
        place = free;
        var startPos = pos + new Vector2(
            OffsetOf(free), OverBar + round * RoundHeight + Rng.Cosmetic.Range(0, 0.06f));
        MoveTo(startPos);
        text.Text = GameData.NumbetToSpriteConvertor(amount);
        SceneObject.SetScale(MathF.Log10(amount) * 0.1f + 0.5f);
        rising = SceneObject.TweenPosition(startPos + rise, time).Eased(Ease.OutCirc);
        SceneObject.ShakeRotation(time, wobble);
        text.Color = text.Color.WithAlpha(1);
    }

    // Thinning out over the end of its hop rather than vanishing from one frame to the next. Worked out here rather
    // than tweened, since a busy battle puts up dozens of these a second.
    public void GameUpdate(float dt)
    {
        age += dt;
        text.Color = text.Color.WithAlpha(1 - Ease.InCubic.At(Math.Min(age / lifetime, 1)));
    }

    public bool CheckRemove()
    {
        IsDie |= rising is { IsAlive: false };
        if (IsDie)
            UnSpawnSelf();
        return IsDie;
    }

    public void StopBehavior() => rising?.Kill();

    private (int Place, int Round) Neighbours(Vector2 pos)
    {
        var (taken, rising) = (0, 0);
        foreach (var behavior in GameEntity.OtherCollection.Behaviors)
        {
            if (behavior is not JumpDamage { IsDie: false } other || other == this
                || Vector2.DistanceSquared(other.anchor, pos) > SameTarget * SameTarget)
                continue;
            rising++;
            if (other.age < other.lifetime * Holds)
                taken |= 1 << other.place;
        }

        return FreePlace(taken, rising);
    }
}
