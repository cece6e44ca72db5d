namespace Ringhold;

/// <summary>Loops frames on a part of its structure while the battle is on.</summary>
public sealed class ES_IdleAnimHandler : EnemyStructureHandler
{
    private FrameLoop loop;

    public required SpriteRenderer animGFX { get; init; }

    public required Sprite[] animSprites { get; init; }

    public required float interval { get; init; }

    public override void OnEStructureUpdate(float dt) => loop.Tick(dt, interval, animSprites, animGFX);
}
