namespace Ringhold;

/// <summary>Destroys its structure when the time is up, and the coins and scrolls in it too.</summary>
public sealed class ES_SelfDestroy : CountdownHandler
{
    public required ProgressBar progressBar { get; init; }

    public required float selfDestroyTime { get; init; }

    protected override float Period => selfDestroyTime;

    protected override bool IsPaused => m_EStructure.IsStun;

    protected override ProgressBar Bar => progressBar;

    protected override void Pulse()
    {
        m_EStructure.IsSelfDestroy = true;
        m_EStructure.CurrentHealth = 0;
    }
}
