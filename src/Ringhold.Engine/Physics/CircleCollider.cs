namespace Ringhold.Engine;

/// <summary>
/// The round footprint of its object, which it follows. Without a <see cref="Rigidbody"/> beside it nothing can push
/// it. An object carries one at most; further circles go on children.
/// </summary>
public sealed class CircleCollider : Component
{
    private SolverBody? staticBody;

    /// <summary>In the object's own units, so it grows with the object. A circle of no size meets nothing.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>A trigger blocks nothing; it only reports overlaps.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The share of the closing speed that a collision gives back. The bouncier of the two decides.</summary>
    public float Bounciness { get; init; }

    public float WorldRadius
    {
        get
        {
            var matrix = SceneObject.WorldMatrix;
            var across = new Vector2(matrix.M11, matrix.M12).LengthSquared();
            var up = new Vector2(matrix.M21, matrix.M22).LengthSquared();
            return Radius * MathF.Sqrt(Math.Max(across, up));
        }
    }

    /// <summary>Whether a circle at that place would be in this one, as a trigger senses what enters it.</summary>
    public bool Overlaps(Vector2 centre, float radius) =>
        Triggers.Overlap(SceneObject.Position, WorldRadius, centre, radius);

    /// <summary>The colliders whose entry this one's listeners have been told of.</summary>
    internal List<CircleCollider> Sensed { get; } = [];

    internal List<CircleCollider> SensedBy { get; } = [];

    internal List<ITriggerListener> TriggerListeners { get; private set; } = [];

    internal List<ICollisionListener> CollisionListeners { get; private set; } = [];

    /// <summary>The body it rides on, its object's or an ancestor's. Circles on one body never meet.</summary>
    internal Rigidbody? Carrier { get; private set; }

    internal bool IsOn(int layerMask) => (layerMask & (1 << SceneObject.Layer)) != 0;

    /// <summary>Finds the body it rides on. A solid one without a body of its own gets one that cannot move.</summary>
    internal void Mount()
    {
        Carrier = null;
        for (var holder = SceneObject; holder is not null && Carrier is null; holder = holder.Parent)
            Carrier = holder.Find<Rigidbody>();

        Solver.Remove(ref staticBody);
        if (!IsTrigger && Carrier?.SceneObject != SceneObject)
            staticBody = Solver.Add(SceneObject, null, this);
    }

    protected override void Awake()
    {
        TriggerListeners = SceneObject.GetAll<ITriggerListener>();
        CollisionListeners = SceneObject.GetAll<ICollisionListener>();
    }

    protected override void OnEnable()
    {
        Physics.Colliders.Add(this);
        Mount();
    }

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Solver.Remove(ref staticBody);
        Triggers.Forget(this);
    }
}
