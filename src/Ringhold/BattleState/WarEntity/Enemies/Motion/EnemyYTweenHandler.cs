/*
 * Supplies the pose and the single pass that the base class loops; the base resets the pose before
 * each StartPass, so the rise begins at the height recorded on waking.
 */
namespace Ringhold;

/// <summary>Lets the enemy's picture rise and sink.</summary>
public sealed class EnemyYTweenHandler : EnemyLoopTweenHandler
{
    private Vector2 gfxInitPos;

    public required float jumpHeight { get; init; }

    public required float jumpTime { get; init; }

    protected override void OnHandlerAwake(Enemy enemy) => gfxInitPos = enemy.GFX.LocalPosition;

    protected override void ResetPose() => m_Enemy.GFX.LocalPosition = gfxInitPos;

    protected override Tween StartPass() => m_Enemy.GFX.TweenLocalY(gfxInitPos.Y + jumpHeight, jumpTime);
}
