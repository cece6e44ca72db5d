/*
 * Turns sway progress into an angle: with rotAngle 10 at full strength, progress 0, 0.5 and 1 give
 * -10, 0 and 10.
 */
namespace Ringhold;

/// <summary>Swings the enemy's picture from side to side.</summary>
public sealed class EnemyAutoRotHandler : EnemySwayHandler
{
    public required float rotAngle { get; init; }

    public required float rotTime { get; init; }

    protected override float Period => rotTime;

    protected override void Pose(float progress, float strength) =>
        m_Enemy.GFX.LocalRotation = rotAngle * strength * (2 * progress - 1);
}
