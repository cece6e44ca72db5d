/*
 * Passes the time of each update to a FrameLoop that draws on animGFX, whether or not the object
 * is active.
 */
namespace Ringhold;

/// <summary>Loops through frames.</summary>
public sealed class EObjAnimHandler : EobjHandler
{
    private FrameLoop loop;

    public required SpriteRenderer animGFX { get; init; }

    public required Sprite[] animSprites { get; init; }

    public required float interval { get; init; }

    public override void OnObjUpdate(float dt) => loop.Tick(dt, interval, animSprites, animGFX);
}
