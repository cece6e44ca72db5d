/*
 * Carries position, velocity, mass and radius between a scene object and its Aether body. Solver
 * calls BeforeStep on all bodies, steps the world, then calls AfterStep; Show may then place
 * dynamic objects partway through that step. The field shown remembers the owner's last known
 * position, so any difference from it means other code moved the object, and the body is
 * teleported to match.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Ringhold.Engine;

/// <summary>One object's stand-in inside the solver, kept in step with the object and its components.</summary>
internal sealed class SolverBody
{
    private const float SmallestRadius = 0.001f;

    private readonly SceneObject owner;
    private readonly Rigidbody? rigidbody;
    private readonly Body body;
    private readonly Fixture? fixture;
    private Vector2 stepStart;
    private Vector2 shown;

    public SolverBody(World world, SceneObject owner, Rigidbody? rigidbody, CircleCollider? collider)
    {
        this.owner = owner;
        this.rigidbody = rigidbody;
        Collider = collider;
        stepStart = shown = owner.Position;
        body = world.CreateBody(ToSolver(shown));
        body.Tag = this;
        body.FixedRotation = true;
        body.SleepingAllowed = false;
        if (collider is null)
            return;

        // A bouncing ball needs the exact point of contact, or it glances off the wrong way.
        body.IsBullet = collider.Bounciness > 0;
        // Density 0 adds no mass of its own; BeforeStep sets it from the rigidbody.
        fixture = body.CreateCircle(Math.Max(collider.WorldRadius, SmallestRadius), density: 0);
        fixture.Friction = 0;
    }

    public CircleCollider? Collider { get; }

    /// <summary>Whether it was put where it is, rather than moved there by the last step.</summary>
    public bool WasPlaced { get; private set; } = true;

    public bool IsDynamic => rigidbody is { IsKinematic: false };

    /// <summary>
    /// Zero acts as endless mass, so a bounce changes only the other body's velocity.
    /// </summary>
    public float InverseMass => IsDynamic ? 1 / rigidbody!.Mass : 0;

    public Vector2 Position => new(body.Position.X, body.Position.Y);

    public Vector2 Velocity
    {
        get => new(body.LinearVelocity.X, body.LinearVelocity.Y);
        set => body.LinearVelocity = ToSolver(value);
    }

    public void Leave() => body.World.Remove(body);

    /// <summary>
    /// Leaves stepStart alone, so Show blends the nudge into the step's motion.
    /// </summary>
    public void Shift(Vector2 offset)
    {
        if (IsDynamic)
            Place(Position + offset);
    }

    public void BeforeStep(float dt)
    {
        FollowOwner();
        body.BodyType = IsDynamic ? BodyType.Dynamic : BodyType.Static;
        if (fixture is not null)
            FollowCollider(fixture, Collider!);
        // Taken from the body, since Show may have left the owner partway through the last step.
        stepStart = Position;
        if (rigidbody is null)
            return;

        rigidbody.Integrate(dt);
        body.Mass = rigidbody.Mass;
        Velocity = rigidbody.Velocity;
    }

    public void AfterStep()
    {
        WasPlaced = false;
        rigidbody?.Velocity = Velocity;
        Show(1);
    }

    public void Show(float fraction)
    {
        if (!IsDynamic)
            return;
        // Comes first, so that an object moved by other code keeps its new place instead of being
        // pulled back.
        FollowOwner();
        // From 2 to 4, a fraction of 0.25 shows 2.5.
        var position = stepStart + (Position - stepStart) * fraction;
        if (position == shown)
            return;
        owner.Position = position;
        // Read back, so that rounding in the owner's setter cannot pass for a move in FollowOwner.
        shown = owner.Position;
    }

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    private void FollowOwner()
    {
        if (owner.Position == shown)
            return;
        stepStart = shown = owner.Position;
        WasPlaced = true;
        Place(shown);
    }

    private void FollowCollider(Fixture circle, CircleCollider collider)
    {
        var radius = Math.Max(collider.WorldRadius, SmallestRadius);
        circle.CollisionCategories = (Category)(1 << owner.Layer);
        // A circle of radius 0 is held at SmallestRadius, which is not above the limit, so it
        // collides with nothing.
        circle.CollidesWith = radius > SmallestRadius ? (Category)Physics.LayersMetBy(owner.Layer) : Category.None;
        if (circle.Shape.Radius == radius)
            return;
        circle.Shape.Radius = radius;
        // Placing it again is what refreshes its bounds.
        Place(Position);
    }

    private void Place(Vector2 position) => body.SetTransform(ToSolver(position), 0);
}
