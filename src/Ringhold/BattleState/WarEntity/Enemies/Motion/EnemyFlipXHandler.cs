/*
 * Mirrors the picture by the sign of its X scale, keeping the last facing while the enemy is
 * stunned or has no target.
 */
namespace Ringhold;

/// <summary>Turns the enemy's picture towards its target.</summary>
public sealed class EnemyFlipXHandler : EnemyHandler
{
    public override void OnHandlerUpdate(float dt)
    {
        if (m_Enemy.IsStun || m_Enemy.Target is not { } target)
            return;
        // A target exactly above or below counts as right.
        var flipX = target.Position.X < m_Enemy.Root.Position.X ? -1 : 1;
        if (m_Enemy.GFX.LocalScale.X != flipX)
            m_Enemy.GFX.LocalScale = m_Enemy.GFX.LocalScale with { X = flipX };
    }

    protected override void OnSpawn() => m_Enemy.GFX.SetScale(1);
}
