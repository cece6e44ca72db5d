namespace Ringhold;

/// <summary>Plays frames once on its structure as that appears. The last one stays.</summary>
public sealed class ES_AwakeAnimHandler : EnemyStructureHandler
{
    public required Sprite[] sprites { get; init; }

    public required float animInterval { get; init; }

    protected override void OnEnterBoard() => StartRoutine(m_EStructure.GFX.PlayFrames(sprites, animInterval));
}
