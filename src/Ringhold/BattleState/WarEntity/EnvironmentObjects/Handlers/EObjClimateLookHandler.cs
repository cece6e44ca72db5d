namespace Ringhold;

/// <summary>
/// Gives its object the picture of the climate it stands in, where its own would look out of place: nothing green
/// grows on the glacier or in the waste. It wakes after the object has chosen between its snow and plant looks, so
/// it has the last word in the climates it names and leaves the rest alone.
/// </summary>
public sealed class EObjClimateLookHandler : EobjHandler
{
    public required IReadOnlyDictionary<LevelType, Sprite> Looks { get; init; }

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        if (Looks.TryGetValue(GameData.CurrentLevelData.leveltype, out var look))
            eobj.GFX.Sprite = look;
    }
}
