namespace Ringhold;

/// <summary>A straight shot that leaves upright and swings round to its course, as a thrown spear does.</summary>
public sealed class RotLineBullet : LineBullet
{
    public required float rotTime { get; init; }

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        SceneObject.LocalRotation = 0;
        SceneObject.TweenRotation(Maths.DeltaAngle(0, (shot.TargetPos - shot.ShootPos).UpRotation()), rotTime);
    }
}
