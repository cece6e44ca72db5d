namespace Ringhold.Engine;

/// <summary>Walks its object towards a point as one of a crowd. Anything else may move the object in between.</summary>
public sealed class SteeringAgent : Component
{
    internal Journey Journey;

    /// <summary>Setting it sets the agent going.</summary>
    public Vector2 Destination
    {
        get;
        set
        {
            field = value;
            IsStopped = false;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>How near the destination is near enough. Once there, the crowd never pushes it further off.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent neither walks nor is pushed. It is stopped until it is given a destination.</summary>
    public bool IsStopped { get; set; } = true;

    /// <summary>The room it keeps around itself.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>A flyer passes over obstacles and walkers, and only keeps clear of other flyers.</summary>
    public bool IsFlying { get; set; }

    protected override void OnEnable()
    {
        Journey = default;
        Steering.Agents.Add(this);
    }

    protected override void OnDisable() => Steering.Agents.Remove(this);
}
