namespace Ringhold;

/// <summary>Widens its structure's range with every spell that the player casts.</summary>
public sealed class ES_SpellIncreaseRange : EnemyStructureHandler
{
    public required string upgradePat { get; init; }

    public required float rangeIncrease { get; init; }

    protected override void OnSpellCast(FinalSlotData spell)
    {
        m_EStructure.Range += rangeIncrease;
        GameData.BattleEffectFactory.Play(upgradePat, Position);
    }
}
