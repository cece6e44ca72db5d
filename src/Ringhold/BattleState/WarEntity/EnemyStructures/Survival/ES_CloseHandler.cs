/*
 * Counts a timer down and flips between open and shut whenever it drops below zero. SetClosed
 * draws the new state's length from that state's own range, and the frames play forwards to shut,
 * backwards to open.
 */
namespace Ringhold;

/// <summary>A shell that opens and shuts at random, and shrugs off all but the strongest hits while shut.</summary>
public sealed class ES_CloseHandler : EnemyStructureHandler
{
    private const float ShellResist = 2;
    private const float FrameTime = 0.1f;

    private bool isClose;
    private float timer;

    /// <summary>From open to shut.</summary>
    public required Sprite[] animSprites { get; init; }

    public required float mincCloseTime { get; init; }

    public required float maxCloseTime { get; init; }

    public required float minOpenTime { get; init; }

    public required float maxOpenTime { get; init; }

    public override void OnEStructureUpdate(float dt)
    {
        if ((timer -= dt) >= 0)
            return;
        SetClosed(!isClose);
        // Relies on isClose having just been flipped: shutting takes 2 off and the next opening
        // gives it back, so cycles do not pile up.
        m_EStructure.LocalDamageResist += isClose ? -ShellResist : ShellResist;
        // Frames still playing from the last flip would otherwise compete for the same sprite.
        StopRoutines();
        StartRoutine(m_EStructure.GFX.PlayFrames(isClose ? animSprites : Enumerable.Reverse(animSprites), FrameTime));
    }

    protected override void OnEnterBoard()
    {
        SetClosed(false);
        m_EStructure.GFX.Sprite = animSprites[0];
    }

    private void SetClosed(bool value)
    {
        isClose = value;
        timer = value ? Rng.Shared.Range(mincCloseTime, maxCloseTime) : Rng.Shared.Range(minOpenTime, maxOpenTime);
    }
}
