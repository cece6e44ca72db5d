namespace Ringhold;

/// <summary>Rocks the enemy's picture between a tilt and its opposite.</summary>
public sealed class EnemyRotTween : EnemyLoopTweenHandler
{
    public required float initRot { get; init; }

    public required float rotTime { get; init; }

    protected override void ResetPose() => m_Enemy.GFX.LocalRotation = initRot;

    protected override Tween StartPass() => m_Enemy.GFX.TweenRotation(-initRot, rotTime);
}
