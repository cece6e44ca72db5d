/*
 * Simulates a shot in small time steps and scores the table it leaves. The constructor copies the
 * layout once, and `Worth` rebuilds `balls` from it for each shot, so one table serves many shots,
 * one at a time. `Advance` moves the balls, then settles collisions, rebounds, pockets and the
 * edge. Obstacles and pockets are widened by a ball's radius, so a ball can be tested against them
 * as a point.
 */
namespace Ringhold.Dev;

/// <summary>The crush table as a practised player pictures it: where the balls would end up after a shot.</summary>
internal sealed class ImaginedTable
{
    private const float Step = 0.02f;
    private const float Crawl = 0.15f;
    private const float Radius = EOBJ_BounceHandler.Radius;

    private readonly Vector2[] start;
    private readonly (Vector2 Center, float Reach)[] pockets;
    private readonly (Vector2 Center, float Reach)[] obstacles;
    private readonly float drag;
    private readonly float bounciness;
    private readonly float edge = Sight.RingRadius;
    private readonly List<Ball> balls = [];

    public ImaginedTable(List<EOBJ_BounceHandler> inPlay)
    {
        // False sorts before true, so the cue ball comes first; `Worth` relies on finding it at
        // index 0.
        start = [.. inPlay.OrderBy(ball => !ball.isMainBonucer).Select(ball => ball.Pos)];
        pockets = [.. Sight.All<Hole>().Select(hole => Circle(hole.SceneObject.Get<CircleCollider>()))];
        obstacles =
        [
            .. Sight.All<CircleCollider>()
                .Where(solid => !solid.IsTrigger && solid.SceneObject.Tag != EOBJ_BounceHandler.Tag).Select(Circle),
        ];
        drag = inPlay[0].Rigidbody.LinearDrag;
        bounciness = inPlay[0].SceneObject.Get<CircleCollider>().Bounciness;
    }

    /// <returns>One for each ball sunk, less a little for how far the others are left from a pocket.</returns>
    public float Worth(Vector2 cueVelocity)
    {
        balls.Clear();
        balls.AddRange(start.Select(place => new Ball { Place = place }));
        var cue = balls[0];
        cue.Velocity = cueVelocity;
        while (balls.Exists(ball => ball.Velocity.Length() > Crawl))
            Advance();

        // If the cue ball was sunk it is already gone and this does nothing, so only the other
        // balls are counted either way. With five others, three of them left a total of 5 from
        // their nearest pockets, the result is 2 - 0.15 = 1.85.
        balls.Remove(cue);
        var leftToGo = balls.Sum(ball => pockets.Min(pocket => Vector2.Distance(pocket.Center, ball.Place)));
        return start.Length - 1 - balls.Count - 0.03f * leftToGo;
    }

    private static (Vector2, float) Circle(CircleCollider collider) =>
        (collider.SceneObject.Position, collider.WorldRadius + Radius);

    /// <returns>How long ago two overlapping circles first touched; none if they are apart or parting.</returns>
    private static float? SinceTouch(Vector2 apart, Vector2 velocity, float reach)
    {
        // Solves for the time t at which the distance between centres, traced backwards, equalled
        // `reach`. With reach 1, 0.9 apart and closing at 10, it gives (10 - 9) / 100 = 0.01
        // seconds. A positive `closing` also ensures that the speed is not zero, so the division
        // holds.
        var (overlap, closing) = (reach * reach - apart.LengthSquared(), -Vector2.Dot(apart, velocity));
        if (overlap <= 0 || closing <= 0)
            return null;
        var speedSquared = velocity.LengthSquared();
        return Math.Min((MathF.Sqrt(closing * closing + speedSquared * overlap) - closing) / speedSquared, Step);
    }

    private void Advance()
    {
        foreach (var ball in balls)
        {
            ball.Velocity /= 1 + drag * Step;
            ball.Place += ball.Velocity * Step;
        }

        // Going backwards, with `j` below `i`, meets each pair once and lets a sunk ball be
        // removed without skipping another. Pockets are checked before the edge, so a ball over a
        // pocket sinks even if it is past the edge.
        for (var i = balls.Count - 1; i >= 0; i--)
        {
            var ball = balls[i];
            for (var j = 0; j < i; j++)
                Collide(ball, balls[j]);
            foreach (var (center, reach) in obstacles)
                Rebound(ball, center, reach);
            if (IsOverPocket(ball.Place))
                balls.RemoveAt(i);
            else if (ball.Place.Length() > edge)
                TurnBack(ball);
        }
    }

    private bool IsOverPocket(Vector2 place)
    {
        foreach (var (center, reach) in pockets)
        {
            if (Vector2.Distance(center, place) < reach)
                return true;
        }

        return false;
    }

    private void Collide(Ball a, Ball b)
    {
        var (apart, velocity) = (a.Place - b.Place, a.Velocity - b.Velocity);
        if (SinceTouch(apart, velocity, 2 * Radius) is not { } since)
            return;
        // Each ball takes half, in opposite directions, as equal masses would. At bounciness 1, a
        // ball that hits a resting one head-on stops and passes on all its speed.
        var kick = Kick(apart, velocity, since) / 2;
        a.Push(kick, since);
        b.Push(-kick, since);
    }

    private void Rebound(Ball ball, Vector2 center, float reach)
    {
        if (SinceTouch(ball.Place - center, ball.Velocity, reach) is { } since)
            ball.Push(Kick(ball.Place - center, ball.Velocity, since), since);
    }

    private Vector2 Kick(Vector2 apart, Vector2 velocity, float since)
    {
        // The normal is taken where the circles first touched, not where they overlap now, which
        // would skew the angle of the bounce.
        var normal = (apart - velocity * since).Normalized();
        return -(1 + bounciness) * Vector2.Dot(velocity, normal) * normal;
    }

    private void TurnBack(Ball ball)
    {
        var outwards = ball.Place.Normalized();
        ball.Velocity = Vector2.Reflect(ball.Velocity, outwards);
        // Puts the ball back on or inside the edge, or the next step could reflect it outwards
        // again. With an edge of 5, a ball at 5.05 returns to 4.95 and one at 5.3 to 5.
        ball.Place = outwards * Math.Min(ball.Place.Length() - 0.1f, edge);
    }

    private sealed class Ball
    {
        public Vector2 Place { get; set; }

        public Vector2 Velocity { get; set; }

        /// <summary>Changes its velocity as of that long ago.</summary>
        public void Push(Vector2 kick, float since)
        {
            Velocity += kick;
            Place += kick * since;
        }
    }
}
