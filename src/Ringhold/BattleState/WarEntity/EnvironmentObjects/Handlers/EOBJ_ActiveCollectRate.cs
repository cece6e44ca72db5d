/*
 * Adds collectRate to the battle-wide GameRes.CollectRateIntensify when its object turns active,
 * and takes it back when the object turns inactive or leaves the board.
 */
namespace Ringhold;

/// <summary>Raises the battle's collect rate while the object is occupied.</summary>
public sealed class EOBJ_ActiveCollectRate : EobjHandler
{
    private bool currentActive;

    public required float collectRate { get; init; }

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        eobj.OnActiveAction += Follow;
        eobj.OnUnSpawnAction += () => Follow(false);
    }

    private void Follow(bool active)
    {
        // IsActive reports repeated writes too, so the sum moves on a flip alone.
        if (active != currentActive)
            GameRes.CollectRateIntensify += active ? collectRate : -collectRate;
        currentActive = active;
    }
}
