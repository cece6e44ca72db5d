namespace Ringhold.Engine;

/// <summary>Where particles are born and which way they set off. By default from the centre, all round.</summary>
public readonly struct EmitterShape
{
    private readonly Vector2 box;
    private readonly FloatRange radius;
    private readonly float direction;
    private readonly float narrowing;

    private EmitterShape(Vector2 box, FloatRange radius, float direction, float spread) =>
        (this.box, this.radius, this.direction, narrowing) = (box, radius, direction, 360 - spread);

    /// <summary>From anywhere in a disc, outwards.</summary>
    public static EmitterShape Circle(float radius) => new(default, (0, radius), 0, 360);

    /// <summary>From the edge of a disc, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(default, radius, 0, 360);

    /// <summary>From the centre, fanning out over <paramref name="spread"/> degrees; 90 is up.</summary>
    public static EmitterShape Cone(float spread, float direction = 90) => new(default, 0, direction, spread);

    /// <summary>From anywhere in a centred rectangle, in one direction; 90 is up.</summary>
    public static EmitterShape Box(float width, float height, float direction = 90, float spread = 0) =>
        new(new Vector2(width, height), 0, direction, spread);

    internal (Vector2 Place, Vector2 Heading) Sample(ref ParticleDice dice)
    {
        var heading = Maths.Direction(direction + (dice.Roll() - 0.5f) * (360 - narrowing));
        var inBox = box * new Vector2(dice.Roll() - 0.5f, dice.Roll() - 0.5f);
        return (inBox + heading * radius.At(MathF.Sqrt(dice.Roll())), heading);
    }
}
