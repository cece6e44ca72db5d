/*
 * Queues the batches as a life begins but holds them until OnFinalWave sets summon. From then on,
 * each update outside a stun advances the animation and the batches, and marks the structure dead
 * once none is left.
 */
namespace Ringhold;

/// <summary>Pours out its host when the final wave starts, and is spent when the last has come.</summary>
public sealed class ES_FinalSummonHandler : EnemyStructureHandler
{
    private readonly Summoning summoning = new();
    private SpriteRenderer summonSR = null!;
    private FrameLoop animation;
    private bool summon;

    public required SummonInfo[] SummonInfos { get; init; }

    public required Sprite[] summonSprites { get; init; }

    public float animInterval { get; init; } = 0.1f;

    public override void OnEStructureUpdate(float dt)
    {
        if (!summon || m_EStructure.IsStun)
            return;
        animation.Tick(dt, animInterval, summonSprites, summonSR);
        summoning.Progress(dt, Position);
        // An empty SummonInfos ends the structure on its first unstunned update after the final
        // wave starts.
        if (summoning.IsFinished)
            m_EStructure.IsDie = true;
    }

    protected override void OnEStructureAwake(EnemyStructure eStructure) =>
        summonSR = eStructure.GFX.SceneObject.Child("Summon").Get<SpriteRenderer>();

    protected override void OnEnterBoard()
    {
        summon = false;
        animation = default;
        summonSR.Sprite = null;
        summoning.Restart(SummonInfos);
    }

    protected override void OnFinalWave() => summon = true;
}
