/*
 * Uses the area's damage value as the healing amount, its fraction dropped, each time the area
 * triggers.
 */
namespace Ringhold;

/// <summary>Mends the player's structures inside.</summary>
public sealed class RepairStructures : AreaEffect
{
    public override int ID => 2;

    public override void Trigger()
    {
        foreach (var structure in GameData.FindStructureInRange(m_Area.Position, radius))
            structure.HealHP((int)keyValue1, 1);
    }
}
