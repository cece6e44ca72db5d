namespace Ringhold.Engine;

/// <summary>
/// What an agent remembers between frames, so that it holds to one way round and knows when to give up.
/// </summary>
internal struct Journey
{
    // How far an agent walks without getting any nearer before it tries something else.
    private const float LongestCrowdDetour = 5;
    private const float LongestObstacleDetour = 12;

    private const float WaitSeconds = 5;
    private const float NewGoalDistance = 0.5f;
    private const float RealProgress = 0.1f;
    private const float ClearStretch = 0.4f;
    private const float SqueezeStretch = 1.5f;

    private Vector2 goal;
    private float nearest;
    private float remaining;
    private float detour;
    private float clearRun;
    private float waitLeft;
    private float squeezeLeft;

    public Vector2 Velocity { get; set; }

    /// <summary>The direction it chose in the last frame.</summary>
    public Vector2 Way { get; set; }

    /// <summary>1 while it passes things by turning left, -1 by turning right, 0 in the open.</summary>
    public int Side { get; set; }

    /// <summary>Whether other agents stand between it and its destination.</summary>
    public bool IsHeldUp { get; private set; }

    /// <summary>It found no free place, and queues for a while instead of circling for ever.</summary>
    public readonly bool IsWaiting => waitLeft > 0;

    /// <summary>
    /// It found no way round, and slips through the obstacles: a walled-in enemy would stall the game.
    /// </summary>
    public readonly bool IsSqueezing => squeezeLeft > 0;

    public void Aim(Vector2 destination, float distance)
    {
        if (nearest == 0 || Vector2.DistanceSquared(destination, goal) > NewGoalDistance * NewGoalDistance)
            this = new Journey { goal = destination, nearest = distance, Velocity = Velocity };
        remaining = distance;
        if (distance < nearest - RealProgress)
            (nearest, detour) = (distance, 0);
    }

    public void Advance(float stride, float dt, bool blocked, bool byCrowd)
    {
        IsHeldUp = byCrowd;
        waitLeft -= dt;
        squeezeLeft -= stride;
        clearRun = blocked ? 0 : clearRun + stride;
        if (clearRun > ClearStretch)
            (Side, waitLeft) = (0, 0);
        if (!blocked || IsWaiting)
            return;

        detour += stride;
        if (detour < (byCrowd ? LongestCrowdDetour : LongestObstacleDetour))
            return;
        detour = 0;
        if (byCrowd)
            waitLeft = WaitSeconds;
        else
            squeezeLeft = remaining - nearest + SqueezeStretch;
    }
}
