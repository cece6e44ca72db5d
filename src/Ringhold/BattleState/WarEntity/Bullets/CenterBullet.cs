namespace Ringhold;

/// <summary>Does not fly at all: it explodes where it was fired.</summary>
public sealed class CenterBullet : Bullet
{
    public required AudioClip explosionSound { get; init; }

    public required string explosionPat { get; init; }

    protected override void BasicUpdate(float dt) => ReachEnd();

    protected override void ReachEnd()
    {
        base.ReachEnd();
        ShowEffect(explosionPat, Position, 2 * bulletSplash);
        Splash(TargetKinds.GroundFoes, explosionSound);
    }
}
