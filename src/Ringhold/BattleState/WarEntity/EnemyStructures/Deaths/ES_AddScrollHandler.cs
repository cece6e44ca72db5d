namespace Ringhold;

/// <summary>Gives scrolls to the player who destroys it.</summary>
public sealed class ES_AddScrollHandler : EnemyStructureHandler
{
    public required int scrollAmount { get; init; }

    /// <summary>The card on the scrolls.</summary>
    public required string scrollName { get; init; }

    protected override void OnKilled()
    {
        if (m_EStructure.IsSelfDestroy)
            return;
        for (var i = 0; i < scrollAmount; i++)
            BattleManager.Instance.AddScroll(scrollName);
    }
}
