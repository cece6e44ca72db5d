/*
 * Starts the frames over at each triggering tap, and clears the sprite after the last frame or
 * when disabled.
 */
namespace Ringhold;

/// <summary>Answers taps by playing frames over its owner, once through.</summary>
public sealed class ClickTriggerAnim : ObjClickTrigger
{
    public required SpriteRenderer animSprite { get; init; }

    public required Sprite[] animSprites { get; init; }

    public float interval { get; init; } = 0.1f;

    protected override void TriggerEffect()
    {
        base.TriggerEffect();
        // Left running, the earlier routine would blank the sprite in the middle of the new run.
        StopRoutines();
        StartRoutine(Playing());
    }

    protected override void OnDisable() => animSprite.Sprite = null;

    private IEnumerator<Wait> Playing()
    {
        yield return Wait.For(animSprite.PlayFrames(animSprites, interval));
        animSprite.Sprite = null;
    }
}
