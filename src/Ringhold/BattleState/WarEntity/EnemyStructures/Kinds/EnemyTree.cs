namespace Ringhold;

/// <summary>Makes room for more of the player's structures when it is gone.</summary>
public sealed class EnemyTree : EnemyStructure
{
    public required int population { get; init; }

    protected override void OnDie()
    {
        base.OnDie();
        Spoils.GivePopulation(population, Position);
    }
}
