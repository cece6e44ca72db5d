namespace Ringhold;

/// <summary>A straight shot that goes through everything in its way, and hits each once.</summary>
public sealed class PenetrateBullet : StraightBullet
{
    // It ends in the open with nothing there to burst on, so it thins out over its last stretch instead of vanishing.
    private const float FadeStretch = 1.2f;

    private readonly List<IDamageable> hittedEnemies = [];
    private (IColored Part, float Alpha)[] looks = [];

    public bool correctRot { get; init; }

    public bool hitEStructure { get; init; }

    protected override float Overshoot => 0.5f;

    public override void OnUnSpawn() => hittedEnemies.Clear();

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        if (correctRot)
            PointAlong(shot.TargetPos - shot.ShootPos);
        Fade(1);
    }

    protected override void Awake()
    {
        base.Awake();
        looks = [.. SceneObject.Subtree().SelectMany(part => part.GetAll<IColored>()).Select(part => (part, part.Color.A))];
    }

    protected override void BasicUpdate(float dt)
    {
        base.BasicUpdate(dt);
        // Until then it is as it was shot.
        if (DistanceLeft < FadeStretch)
            Fade(DistanceLeft / FadeStretch);
    }

    protected override void CheckHits() => HitInPassing(Foes(hitEStructure), hittedEnemies);

    private void Fade(float share)
    {
        foreach (var (part, alpha) in looks)
            part.Color = part.Color.WithAlpha(alpha * share);
    }
}
