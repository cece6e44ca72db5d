/*
 * Heals the structures found within healRange by healAmount whenever healInterval has passed. The
 * search is made anew at each pulse, so a structure must be in range at that moment.
 */
namespace Ringhold;

/// <summary>Mends the structures around it.</summary>
public sealed class EObj_HealAdjacentHandler : EobjHandler
{
    private IntervalTimer healTimer;

    public required float healRange { get; init; }

    public required int healAmount { get; init; }

    public required float healInterval { get; init; }

    public override void OnObjUpdate(float dt)
    {
        if (!healTimer.Tick(dt, healInterval))
            return;
        foreach (var structure in GameData.FindStructureInRange(m_EObj.Position, healRange))
            structure.HealHP(healAmount, 1);
    }
}
