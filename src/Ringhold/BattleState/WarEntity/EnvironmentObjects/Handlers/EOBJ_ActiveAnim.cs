namespace Ringhold;

/// <summary>Loops through frames while the object is occupied, and shows nothing otherwise.</summary>
public sealed class EOBJ_ActiveAnim : EobjHandler
{
    private FrameLoop loop;

    public required SpriteRenderer animGFX { get; init; }

    public required Sprite[] animSprites { get; init; }

    public required float animInterval { get; init; }

    public override void OnObjUpdate(float dt)
    {
        if (m_EObj.IsActive)
            loop.Tick(dt, animInterval, animSprites, animGFX);
        else
            animGFX.Sprite = null;
    }
}
