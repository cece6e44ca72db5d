namespace Ringhold;

/// <summary>Turns the enemy's picture towards its target, and holds each turn for a moment.</summary>
public sealed class EnemyFlipXHandler : EnemyHandler
{
    // In a crowd an enemy is jostled to and fro under its target, and one that stands as near to two structures
    // changes its mind between them ten times a second. Turning at each of those would make the crowd flicker.
    private const float LeastFacing = 0.4f;

    // A target this nearly straight above or below gives no side to face.
    private const float Level = 0.05f;

    private float sinceTurn;

    public override void OnHandlerUpdate(float dt)
    {
        sinceTurn += dt;
        if (m_Enemy.IsStun || m_Enemy.Target is not { } target || sinceTurn < LeastFacing)
            return;
        var ahead = target.Position.X - m_Enemy.Root.Position.X;
        if (Math.Abs(ahead) < Level)
            return;
        var flipX = ahead < 0 ? -1 : 1;
        if (m_Enemy.GFX.LocalScale.X == flipX)
            return;
        m_Enemy.GFX.LocalScale = m_Enemy.GFX.LocalScale with { X = flipX };
        sinceTurn = 0;
    }

    protected override void OnSpawn()
    {
        m_Enemy.GFX.SetScale(1);
        // A fresh enemy faces its first target at once.
        sinceTurn = LeastFacing;
    }
}
