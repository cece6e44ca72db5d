namespace Ringhold;

/// <summary>Strews pictures as far as the camera can see. A level's scenery is the same every time.</summary>
public sealed class Scatter : Component
{
    // What the camera takes in on a 21:9 screen, zoomed out and panned to its limits.
    private static readonly Vector2 reach = new(47, 27);

    public required StampRenderer stampRenderer { get; init; }

    public required Sprite[] sprites { get; init; }

    /// <summary>The side of a grid cell, which holds one picture at most.</summary>
    public required float spacing { get; init; }

    /// <summary>The share of the cells that a point's surroundings fill, from 0 to 1.</summary>
    public required Func<Vector2, float> density { get; init; }

    public FloatRange scale { get; init; } = (0.85f, 1.15f);

    public Color[] colors { get; init; } = [Color.White];

    /// <summary>How far each of the sprites leans in the breeze.</summary>
    public Func<Sprite, float> sway { get; init; } = _ => 0;

    /// <summary>Laid under each picture, at the picture's width.</summary>
    public Sprite? shadow { get; init; }

    protected override void Awake()
    {
        var random = new Random(GameData.CurrentLevelData.id * 100 + (int)(spacing * 10));
        List<Stamp> stamps = [];
        for (var y = -reach.Y; y < reach.Y; y += spacing)
        {
            for (var x = -reach.X; x < reach.X; x += spacing)
            {
                var place = new Vector2(x, y) + random.InUnitDisc() * spacing * 0.45f;
                if (random.NextSingle() < density(place))
                    stamps.Add(StampAt(place, random));
            }
        }

        stamps.Sort((a, b) => b.Position.Y.CompareTo(a.Position.Y));
        var shadows = shadow is null ? [] : stamps.Select(stamp => Under(stamp, shadow));
        stampRenderer.Stamps = [.. shadows, .. stamps];
    }

    private static Stamp Under(Stamp stamp, Sprite shade) =>
        new(shade, stamp.Position, new Vector2(0.9f * stamp.Scale.Y * stamp.Sprite.Size.X / shade.Size.X), Color.White);

    private Stamp StampAt(Vector2 place, Random random)
    {
        var sprite = random.Pick(sprites);
        var size = scale.At(random.NextSingle());
        // What casts a shadow is lit from the left, and so cannot be mirrored.
        var mirrored = shadow is null && random.Next(2) == 0;
        return new Stamp(sprite, place, new Vector2(mirrored ? -size : size, size), random.Pick(colors), sway(sprite));
    }
}
