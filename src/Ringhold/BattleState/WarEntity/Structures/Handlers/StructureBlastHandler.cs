namespace Ringhold;

/// <summary>A handler that blows up its structure's range when the structure is destroyed.</summary>
public abstract class StructureBlastHandler : StructureHandler
{
    public required string explosionSound { get; init; }

    /// <summary>How long it takes to get ready.</summary>
    public required float prepareTime { get; init; }

    /// <returns>The ground enemies and then the enemy structures that the blast reaches.</returns>
    protected List<IDamageable> Blast(string effect)
    {
        Sound.Instance.PlayPitchEffect(explosionSound);
        GameData.BattleEffectFactory.Play(effect, m_Structure.Position, 2 * m_Structure.Range);
        return GameData.FindTargetsInRange(TargetKinds.GroundFoes, m_Structure.Position, m_Structure.Range);
    }
}
