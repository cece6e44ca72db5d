namespace Ringhold;

/// <summary>Keeps catching up with the healthiest of the enemy structures that do the same.</summary>
public sealed class ES_SyncHealth : CountdownHandler
{
    public required ProgressBar syncBar { get; init; }

    public required float syncInterval { get; init; }

    protected override float Period => syncInterval;

    protected override ProgressBar Bar => syncBar;

    protected override void Pulse()
    {
        var highest = 0;
        foreach (var other in GameEntity.AllEnemyStructures())
        {
            if (other.SceneObject.Find<ES_SyncHealth>() is not null)
                highest = Math.Max(highest, other.CurrentHealth);
        }

        m_EStructure.CurrentHealth = highest;
    }
}
