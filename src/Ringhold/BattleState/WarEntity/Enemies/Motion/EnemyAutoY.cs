/*
 * Raises the picture above its resting height by progress times strength times jumpHeight.
 */
namespace Ringhold;

/// <summary>Bobs the enemy's picture up and down.</summary>
public sealed class EnemyAutoY : EnemySwayHandler
{
    private float originalY;

    public float jumpHeight { get; init; } = 0.5f;

    public float jumpTime { get; init; } = 0.5f;

    protected override float Period => jumpTime;

    protected override void OnHandlerAwake(Enemy enemy)
    {
        base.OnHandlerAwake(enemy);
        // Taken once, before any bobbing, so that offsets never add up.
        originalY = enemy.GFX.LocalY;
    }

    protected override void Pose(float progress, float strength) =>
        m_Enemy.GFX.LocalY = originalY + progress * strength * jumpHeight;
}
