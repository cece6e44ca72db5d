namespace Ringhold;

/// <summary>Releases enemies in four stages, of which the last repeats for as long as the cave stands.</summary>
public sealed class ES_CaveHandler : CountdownHandler
{
    private readonly Summoning summoning = new();
    private int currentIndex;

    public required SummonInfo[] summon1 { get; init; }

    public required SummonInfo[] summon2 { get; init; }

    public required SummonInfo[] summon3 { get; init; }

    public required SummonInfo[] summon4 { get; init; }

    /// <summary>The length of a stage, and the wait for the first.</summary>
    public required float triggerInterval { get; init; }

    public required ProgressBar progressBar { get; init; }

    protected override float Period => triggerInterval;

    protected override bool IsPaused => m_EStructure.IsStun;

    protected override ProgressBar Bar => progressBar;

    public override void OnEStructureUpdate(float dt)
    {
        base.OnEStructureUpdate(dt);
        if (!IsPaused)
            summoning.Progress(dt, Position);
    }

    protected override void OnEnterBoard()
    {
        base.OnEnterBoard();
        currentIndex = 0;
        summoning.Restart([]);
    }

    protected override void Pulse() =>
        summoning.Restart(++currentIndex switch { 1 => summon1, 2 => summon2, 3 => summon3, _ => summon4 });
}
