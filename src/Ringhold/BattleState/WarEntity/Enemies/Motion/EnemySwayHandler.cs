namespace Ringhold;

/// <summary>A gait worked out from a clock each frame. Water halves it.</summary>
public abstract class EnemySwayHandler : EnemyGaitHandler
{
    private float elapsedTime;
    private float extent = 1;

    /// <summary>The seconds from one end to the other.</summary>
    protected abstract float Period { get; }

    public override void OnHandlerUpdate(float dt)
    {
        if (IsHalted)
            return;
        elapsedTime += dt;
        var left = 1 - Maths.PingPong(elapsedTime / Period);
        Pose(1 - left * left, extent);
    }

    protected override void OnHandlerAwake(Enemy enemy) =>
        enemy.OnSwimAction += isSwim => extent = isSwim ? 0.5f : 1;

    protected override void OnSpawn()
    {
        elapsedTime = 0;
        Pose(0, 0);
    }

    /// <param name="progress">From 0 at one end to 1 at the other.</param>
    /// <param name="strength">The share of its full extent.</param>
    protected abstract void Pose(float progress, float strength);
}
