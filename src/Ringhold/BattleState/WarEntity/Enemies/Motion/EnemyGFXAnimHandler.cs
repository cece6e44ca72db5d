/*
 * Plays the frames on the enemy's own renderer, stunned or not, and rewinds at spawn because the
 * pooled object keeps its last frame.
 */
namespace Ringhold;

/// <summary>Loops the enemy's picture through frames.</summary>
public sealed class EnemyGFXAnimHandler : EnemyHandler
{
    private FrameLoop loop;

    public required Sprite[] animSprites { get; init; }

    public required float animTime { get; init; }

    public override void OnHandlerUpdate(float dt) => loop.Tick(dt, animTime, animSprites, m_Enemy.GFXSR);

    protected override void OnSpawn()
    {
        loop = default;
        m_Enemy.GFXSR.Sprite = animSprites[0];
    }
}
