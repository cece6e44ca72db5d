/*
 * Steps one frame loop through the streak sprites, moving on only by the dt that the caller passes
 * to EffectUpdate.
 */
namespace Ringhold;

/// <summary>The streaks behind a charging enemy.</summary>
public sealed class RushEffect : Component
{
    private FrameLoop loop;

    public required SpriteRenderer animSprite { get; init; }

    public required Sprite[] animSprites { get; init; }

    public float animInter { get; init; } = 0.08f;

    public void EffectUpdate(float dt) => loop.Tick(dt, animInter, animSprites, animSprite);
}
