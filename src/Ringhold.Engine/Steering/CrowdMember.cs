namespace Ringhold.Engine;

/// <summary>
/// An agent as the others see it during one frame, so that the order in which they move does not matter.
/// </summary>
internal readonly struct CrowdMember
{
    private const float ArrivalSlack = 0.01f;

    public readonly SteeringAgent Agent;
    public readonly Vector2 Position;
    public readonly float Radius;
    public readonly float StoppingDistance;
    public readonly float Distance;
    public readonly bool IsFlying;
    public readonly bool IsHeldUp;

    /// <summary>Stopped, or as near as it wants to be.</summary>
    public readonly bool IsStanding;

    public CrowdMember(SteeringAgent agent)
    {
        Agent = agent;
        Position = agent.SceneObject.Position;
        Radius = agent.Radius;
        StoppingDistance = agent.StoppingDistance;
        Distance = Vector2.Distance(Position, agent.Destination);
        IsFlying = agent.IsFlying;
        IsHeldUp = agent.Journey.IsHeldUp;
        IsStanding = agent.IsStopped || agent.Speed <= 0 || Distance <= StoppingDistance + ArrivalSlack;
    }
}
