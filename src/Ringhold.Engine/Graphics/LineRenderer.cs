namespace Ringhold.Engine;

/// <summary>A line through a list of points: solid, dashed or made of a repeating picture.</summary>
public sealed class LineRenderer : Renderer, IColored
{
    private readonly List<Vector2> points = [];

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether the points are places in the world rather than relative to the object.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The world length of one dash with its gap; 0 for a solid line. The texture offset slides the dashes.</summary>
    public float DashLength { get; set; }

    /// <summary>A picture repeated from left to right along the line, as high as the line is wide.</summary>
    public Sprite? Texture { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
    }

    internal override void Draw(Painter painter, in Matrix3x2 worldToScreen)
    {
    }
}
