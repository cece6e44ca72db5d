/*
 * Uses the pulse of its base class, but holds it paused until OnFinalWave sets canTrigger. From
 * then on each Pulse buffs all enemies, wherever they stand.
 */
namespace Ringhold;

/// <summary>From the final wave on, keeps buffing every enemy on the board.</summary>
public sealed class ES_ContinueBuffHandler : PulsingHandler
{
    private bool canTrigger;

    public required BuffInfo triggerBuff { get; init; }

    public float triggerInterval { get; init; } = 1;

    protected override float Period => triggerInterval;

    protected override bool IsPaused => !canTrigger;

    protected override void OnEnterBoard()
    {
        base.OnEnterBoard();
        // Back on the board, it has to wait for a final wave again.
        canTrigger = false;
    }

    protected override void OnFinalWave() => canTrigger = true;

    protected override void Pulse()
    {
        foreach (var enemy in GameEntity.AllEnemies())
            enemy.AddBuff(triggerBuff);
    }
}
