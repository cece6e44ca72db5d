using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Ringhold.Engine;

/// <summary>Moves the rigid bodies and keeps solid circles apart, by way of Aether.</summary>
internal static class Solver
{
    private const float GoldenAngle = 137.508f;
    private const float Nudge = 0.01f;

    private static readonly List<SolverBody> bodies = [];
    private static readonly Queue<(CircleCollider, CircleCollider)> collisions = [];
    private static World world = NewWorld();
    private static int nudges;

    public static int Count => bodies.Count;

    public static void Reset()
    {
        bodies.Clear();
        collisions.Clear();
        world = NewWorld();
        nudges = 0;
    }

    public static SolverBody Add(SceneObject owner, Rigidbody? rigidbody, CircleCollider? collider)
    {
        var body = new SolverBody(world, owner, rigidbody, collider is { IsTrigger: false } ? collider : null);
        bodies.Add(body);
        return body;
    }

    public static void Remove(ref SolverBody? body)
    {
        if (body is not null && bodies.Remove(body))
            body.Leave();
        body = null;
    }

    public static void Step(float dt)
    {
        foreach (var body in bodies)
            body.BeforeStep(dt);
        foreach (var body in bodies)
        {
            if (body.WasPlaced)
                Unstack(body);
        }

        world.Step(dt);
        foreach (var body in bodies)
            body.AfterStep();

        // Only now, because a listener may add or remove bodies, which the solver forbids during its step.
        while (collisions.TryDequeue(out var pair))
        {
            Announce(pair.Item1, pair.Item2);
            Announce(pair.Item2, pair.Item1);
        }
    }

    /// <summary>Shows each body part of the way through its last step, as frames and steps do not keep time.</summary>
    public static void Interpolate(float fraction)
    {
        foreach (var body in bodies)
            body.Show(fraction);
    }

    private static World NewWorld()
    {
        var created = new World(SolverVector.Zero);
        created.ContactManager.BeginContact = Record;
        created.ContactManager.PreSolve = Bounce;
        return created;
    }

    // Circles with one centre have no direction to part in.
    private static void Unstack(SolverBody placed)
    {
        foreach (var other in bodies)
        {
            if (other != placed && Vector2.Distance(other.Position, placed.Position) < Nudge / 10)
                (placed.IsDynamic ? placed : other).Shift(Maths.Direction(++nudges * GoldenAngle) * Nudge);
        }
    }

    private static bool Record(Contact contact)
    {
        collisions.Enqueue((BodyOf(contact.FixtureA).Collider!, BodyOf(contact.FixtureB).Collider!));
        return true;
    }

    // Aether's own restitution is switched off below one unit a second, where slow balls would stick together.
    private static void Bounce(Contact contact, ref Manifold oldManifold)
    {
        // Aether also calls this for two circles that are merely close.
        if (!contact.IsTouching)
            return;

        var (a, b) = (BodyOf(contact.FixtureA), BodyOf(contact.FixtureB));
        var bounciness = Math.Max(a.Collider!.Bounciness, b.Collider!.Bounciness);
        var normal = (b.Position - a.Position).Normalized();
        var closingSpeed = Vector2.Dot(a.Velocity - b.Velocity, normal);
        if (bounciness == 0 || closingSpeed <= 0)
            return;

        var impulse = normal * ((1 + bounciness) * closingSpeed / (a.InverseMass + b.InverseMass));
        a.Velocity -= impulse * a.InverseMass;
        b.Velocity += impulse * b.InverseMass;
    }

    private static SolverBody BodyOf(Fixture fixture) => (SolverBody)fixture.Body.Tag;

    private static void Announce(CircleCollider collider, CircleCollider other)
    {
        foreach (var listener in collider.CollisionListeners)
        {
            if (collider.IsRunning)
                listener.OnCollisionEnter(other);
        }
    }
}
