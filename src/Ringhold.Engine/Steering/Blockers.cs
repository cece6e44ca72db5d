namespace Ringhold.Engine;

/// <summary>The directions in which an agent touches something that it has to go round.</summary>
internal ref struct Blockers(Span<Vector2> directions)
{
    private const float Grazing = 0.02f;
    private const int MostTurns = 4;

    private readonly Span<Vector2> directions = directions;
    private int count;

    public void Add(Vector2 direction)
    {
        if (count < directions.Length)
            directions[count++] = direction;
    }

    /// <summary>The one most squarely in the way of a heading, if any is.</summary>
    public readonly Vector2? Facing(Vector2 heading)
    {
        Vector2? facing = null;
        var squarest = Grazing;
        foreach (var direction in directions[..count])
        {
            var squareness = Vector2.Dot(direction, heading);
            if (squareness > squarest)
                (facing, squarest) = (direction, squareness);
        }

        return facing;
    }

    /// <summary>
    /// Turns a heading to one side until it is free, which follows a wall of any shape; zero if boxed in.
    /// </summary>
    public readonly Vector2 Skirt(Vector2 heading, int side)
    {
        for (var turn = 0; turn < MostTurns; turn++)
        {
            if (Facing(heading) is not { } blocker)
                return heading;
            heading = new Vector2(-blocker.Y, blocker.X) * side;
        }

        return Vector2.Zero;
    }
}
