namespace Ringhold;

/// <summary>Gives its object another picture on the glacier, where nothing green would grow.</summary>
public sealed class EObjIceLookHandler : EobjHandler
{
    public required Sprite iceSprite { get; init; }

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        if (GameData.CurrentLevelData.leveltype == LevelType.Ice)
            eobj.GFX.Sprite = iceSprite;
    }
}
