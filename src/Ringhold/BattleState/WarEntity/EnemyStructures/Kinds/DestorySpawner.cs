namespace Ringhold;

/// <summary>Uncovers an environment object when it is gone.</summary>
public sealed class DestorySpawner : EnemyStructure
{
    public required string dieSpawn { get; init; }

    protected override void OnDie()
    {
        base.OnDie();
        GameData.WarEntityFactory.PutOnBoard(EType.EObj, dieSpawn, Position);
    }
}
