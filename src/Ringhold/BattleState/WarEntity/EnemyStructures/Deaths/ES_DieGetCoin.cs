namespace Ringhold;

/// <summary>Pays crystals to the player who destroys it.</summary>
public sealed class ES_DieGetCoin : EnemyStructureHandler
{
    /// <summary>The number of crystals.</summary>
    public required int dieGetCoin { get; init; }

    protected override void OnKilled()
    {
        if (!m_EStructure.IsSelfDestroy)
            Spoils.GiveCrystals(dieGetCoin, Position);
    }
}
