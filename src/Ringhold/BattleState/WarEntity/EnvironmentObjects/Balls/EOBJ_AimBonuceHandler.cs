namespace Ringhold;

/// <summary>The main ball's cue: it shows where a shot would go, and plays it.</summary>
public sealed class EOBJ_AimBonuceHandler : EobjHandler
{
    private const float Radius = EOBJ_BounceHandler.Radius;

    private Vector2 lastAimPos;

    public required LineRenderer aimLine { get; init; }

    /// <summary>
    /// A child of the line: the outline of the ball where it would first touch something solid on the table (another
    /// ball, a tree, a rock), or the rim.
    /// </summary>
    public required SceneObject ghost { get; init; }

    public required AudioClip shootClip { get; init; }

    public Vector2 Pos => SceneObject.Position;

    /// <param name="aimPos">Relative to the ball.</param>
    public void Aim(Vector2 aimPos)
    {
        lastAimPos = aimPos;
        var run = FreeRun(aimPos.Normalized());
        aimLine.SceneObject.Rotation = aimPos.UpRotation();
        aimLine.SetPoints(Vector2.UnitY * Radius, Vector2.UnitY * Math.Max(run - Radius, Radius));
        ghost.LocalY = run;
    }

    public void Shoot(float strength)
    {
        SceneObject.Get<Rigidbody>().AddImpulse(lastAimPos.Normalized() * strength);
        Sound.Instance.PlayPitchEffect(shootClip);
    }

    protected override void OnObjAwake(EnvrionmentObject eobj) => aimLine.Material.ScrollTexture(-Vector2.UnitX, 1);

    // Whatever the ball would bounce off counts, and not the balls alone: a ghost drawn beyond a tree in the way
    // promises a shot that the tree then turns aside.
    private float FreeRun(Vector2 direction)
    {
        var run = Crossings(direction, Vector2.Zero, GameData.CurrentLevelData.centerrange)?.Max ?? 0;
        foreach (var thing in GameEntity.EnvrionmentObjectCollection.Behaviors)
        {
            if (thing.SceneObject == SceneObject || thing.SceneObject.Find<CircleCollider>() is not { } body
                || body.IsTrigger || body.WorldRadius <= 0)
                continue;
            var centre = thing.SceneObject.Position;
            if (Vector2.Dot(centre - Pos, direction) > 0
                && Crossings(direction, centre, Radius + body.WorldRadius) is { } touch)
                run = Math.Min(run, touch.Min);
        }

        return run;
    }

    /// <returns>How far along the direction the ball's centre enters and leaves the circle, if it does.</returns>
    private FloatRange? Crossings(Vector2 direction, Vector2 center, float radius)
    {
        var along = Vector2.Dot(center - Pos, direction);
        var halfChordSquared = radius * radius - (Vector2.DistanceSquared(center, Pos) - along * along);
        if (halfChordSquared < 0)
            return null;
        var halfChord = MathF.Sqrt(halfChordSquared);
        return new FloatRange(along - halfChord, along + halfChord);
    }
}
