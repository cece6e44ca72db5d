/*
 * Shows the stun picture at every update of a stun and otherwise ticks the frame loop. The loop
 * gets no time while stunned, so it later goes on from where it stopped.
 */
namespace Ringhold;

/// <summary>Loops its structure's picture through frames, and holds one of its own while stunned.</summary>
public sealed class BuildingIdleAnimHandler : StructureHandler
{
    private FrameLoop loop;

    public required Sprite stunSrpite { get; init; }

    public required Sprite[] animSprites { get; init; }

    public required float animInterval { get; init; }

    public override void OnStructureUpdate(float dt)
    {
        if (m_Structure.IsStun)
            m_Structure.GFX.Sprite = stunSrpite;
        else
            loop.Tick(dt, animInterval, animSprites, m_Structure.GFX);
    }

    protected override void OnStructureAwake(Structure structure) => structure.OnSpawnAction += () =>
    {
        loop = default;
        // Set at once, or the last life's picture, perhaps the stunned one, could linger.
        structure.GFX.Sprite = animSprites[0];
    };
}
