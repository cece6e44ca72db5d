namespace Ringhold.Engine;

/// <summary>
/// Lets its object slide over the ground and be pushed, without gravity or spin. Setting the object's position
/// teleports it, and it comes back at rest after being inactive.
/// </summary>
public sealed class Rigidbody : Component
{
    // Drag alone would never quite bring a body to rest.
    private const float RestingSpeed = 0.002f;

    private SolverBody? body;
    private Vector2 force;

    public Vector2 Velocity
    {
        get;
        set => field = IsKinematic ? Vector2.Zero : value;
    }

    public float Mass { get; set; } = 1;

    public float LinearDrag { get; set; }

    /// <summary>A kinematic body stands fast: it blocks others, and goes only where its object is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector2.Zero;
        }
    }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes throughout the next fixed step. Forces do not pile up during a pause.</summary>
    public void AddForce(Vector2 push)
    {
        if (Time.Scale > 0)
            force += push;
    }

    internal void Integrate(float dt)
    {
        var velocity = (Velocity + force * (dt / Mass)) / (1 + LinearDrag * dt);
        Velocity = velocity.Length() < RestingSpeed ? Vector2.Zero : velocity;
        force = Vector2.Zero;
    }

    protected override void OnEnable()
    {
        var collider = SceneObject.Find<CircleCollider>();
        // It may have come into the scene before this body was added.
        collider?.Mount();
        body = Solver.Add(SceneObject, this, collider);
    }

    protected override void OnDisable()
    {
        Solver.Remove(ref body);
        Velocity = force = Vector2.Zero;
    }
}
