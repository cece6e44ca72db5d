namespace Ringhold;

/// <summary>A behaviour that only a turret can have.</summary>
public abstract class TurretHandler : StructureHandler
{
    protected Turret m_Turret => (Turret)m_Structure;
}
