/*
 * Seats a structure through OnAttach, which parents it, makes it kinematic and adds the bonus;
 * OnGuestLeft undoes all three. That runs when the guest's OnBoardChange fires or the plinth
 * itself unspawns. A guest that left alive is remembered in lifted, and OnObjUpdate seats it again
 * if it becomes active on the same spot.
 */
namespace Ringhold;

/// <summary>
/// A plinth: it holds one structure in place and gives it a bonus, until the structure leaves in any way.
/// </summary>
public sealed class EOBJ_StructureBaseHandler : EobjHandler
{
    private const float SeatTolerance = 0.1f;

    private Structure? m_Structure;
    private Structure? lifted;

    public required ModifyType modifyType { get; init; }

    public required float modifyValue { get; init; }

    public bool HasStructure => m_Structure is not null;

    public void OnAttach(Structure structure)
    {
        (m_Structure, lifted) = (structure, null);
        structure.SceneObject.SetParent(SceneObject, keepWorldPosition: true);
        structure.OnBoardChange += OnGuestLeft;
        structure.Rig.IsKinematic = true;
        ChangeBonus(structure, modifyValue);
        OnSelect(false);
    }

    public void OnSelect(bool value) => m_EObj.OnSelect(value);

    // A guest who was only lifted, and is put back on the very spot, takes the seat again.
    public override void OnObjUpdate(float dt)
    {
        if (lifted is not { IsActive: true } guest)
            return;
        // One chance only: a guest put down 0.1 or more away is forgotten and must come back
        // through OnAttach.
        lifted = null;
        if (Vector2.Distance(guest.Position, m_EObj.Position) < SeatTolerance)
            OnAttach(guest);
    }

    protected override void OnObjAwake(EnvrionmentObject eobj) => eobj.OnUnSpawnAction += () => OnGuestLeft(false);

    private void OnGuestLeft(bool onBoard)
    {
        // With the seat empty there is nothing to undo, so a bonus is never taken off twice.
        if (m_Structure is not { } guest)
            return;
        (m_Structure, lifted) = (null, guest.IsDie ? null : guest);
        // Unsubscribed so that later board changes of this structure do not reach a plinth it has
        // left.
        guest.OnBoardChange -= OnGuestLeft;
        guest.Rig.IsKinematic = false;
        guest.SceneObject.SetParent(guest.PoolParent!, keepWorldPosition: true);
        ChangeBonus(guest, -modifyValue);
    }

    /// <summary>
    /// Called with modifyValue on seating and its negative on leaving, so the two cancel out. Types
    /// not listed, and Range on a guest without the Ranged tag, change nothing.
    /// </summary>
    private void ChangeBonus(Structure guest, float amount)
    {
        switch (modifyType)
        {
            case ModifyType.TurretFireRate:
                guest.FinalSlotData.FireRateIntensify += amount;
                break;
            case ModifyType.DamageResist:
                guest.LocalDamageResist += amount;
                break;
            case ModifyType.Range when guest.FinalSlotData.SlotTags.Contains(SlotTag.Ranged):
                guest.FinalSlotData.RangeIntensify += amount;
                guest.UpdateRange();
                break;
        }
    }
}
