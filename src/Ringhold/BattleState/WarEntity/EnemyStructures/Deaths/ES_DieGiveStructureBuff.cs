namespace Ringhold;

/// <summary>Buffs all of the player's structures when it is destroyed.</summary>
public sealed class ES_DieGiveStructureBuff : EnemyStructureHandler
{
    public required SBuffInfo sBuffInfo { get; init; }

    protected override void OnKilled()
    {
        foreach (var structure in GameEntity.StructureCollection)
            structure.AddBuff(sBuffInfo);
    }
}
