namespace Ringhold;

/// <summary>Loops through frames for as long as its object is active.</summary>
public sealed class AutoAnimPlayer : Component, IUpdatable
{
    private FrameLoop loop;

    public required SpriteRenderer spriteRenderer { get; init; }

    public required Sprite[] animSprites { get; init; }

    public required float animInterval { get; init; }

    public void Update(float dt) => loop.Tick(dt, animInterval, animSprites, spriteRenderer);
}
