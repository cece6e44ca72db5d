namespace Ringhold;

/// <summary>A straight shot that goes through everything in its way, and hits each once.</summary>
public sealed class PenetrateBullet : StraightBullet
{
    private readonly List<IDamageable> hittedEnemies = [];

    public bool correctRot { get; init; }

    public bool hitEStructure { get; init; }

    protected override float Overshoot => 0.5f;

    public override void OnUnSpawn() => hittedEnemies.Clear();

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        if (correctRot)
            PointAlong(shot.TargetPos - shot.ShootPos);
    }

    protected override void CheckHits() => HitInPassing(Foes(hitEStructure), hittedEnemies);
}
