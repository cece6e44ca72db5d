namespace Ringhold.Engine;

/// <summary>A line through a list of points: solid, dashed or made of a repeating picture.</summary>
public sealed class LineRenderer : Renderer, IColored
{
    private const float DashShare = 0.5f;

    // Corners sharper than this cosine of half the turn are blunted, or their mitres would grow into spikes.
    private const float SharpestMitre = 0.5f;

    // The line being drawn, on screen and without repeated points.
    private readonly List<Vector2> path = [];

    private readonly List<Vector2> points = [];

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether the points are places in the world rather than relative to the object.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The world length of one dash with its gap; 0 for a solid line. The texture offset slides the dashes.
    /// </summary>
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
        var length = TracePath(WorldSpace ? worldToScreen : SceneObject.WorldMatrix * worldToScreen);
        if (path.Count < 2 || Width <= 0)
            return;

        var zoom = worldToScreen.M11;
        var period = zoom * (Texture is null ? DashLength : Width * Texture.Size.X / Texture.Size.Y);
        // A loop takes a whole number of repeats, so that it has no seam.
        if (Loop && period > 0)
            period = length / Math.Max(MathF.Round(length / period), 1);

        var stroke = new Stroke(painter, Width * zoom, Faded(Color));
        var start = Effects?.TextureOffset.X ?? 0;
        for (var i = 0; i < path.Count - 1; i++)
        {
            var end = period > 0 ? start + Vector2.Distance(path[i], path[i + 1]) / period : start;
            if (Texture is not null)
                DrawTextured(painter, Texture, i, start, end, Width * zoom);
            else if (period > 0)
                DrawDashes(stroke, i, start, end);
            else
                DrawPart(stroke, i, 0, 1);
            start = end;
        }
    }

    private Vector2 SegmentNormal(int segment)
    {
        var along = Vector2.Normalize(path[segment + 1] - path[segment]);
        return new Vector2(-along.Y, along.X);
    }

    /// <returns>The path's length.</returns>
    private float TracePath(in Matrix3x2 toScreen)
    {
        path.Clear();
        var length = 0f;
        for (var i = 0; i < points.Count + (Loop && points.Count > 0 ? 1 : 0); i++)
        {
            var point = Vector2.Transform(points[i % points.Count], toScreen);
            var step = i == 0 ? 0 : Vector2.Distance(path[^1], point);
            if (i == 0 || step > 0.01f)
                path.Add(point);
            length += step;
        }

        return length;
    }

    private Vector2 CornerNormal(int corner)
    {
        var last = path.Count - 2;
        var before = SegmentNormal(corner > 0 ? corner - 1 : Loop ? last : 0);
        var after = SegmentNormal(corner <= last ? corner : Loop ? 0 : last);
        var mitre = (before + after).Normalized();
        return mitre / Math.Max(Vector2.Dot(mitre, after), SharpestMitre);
    }

    private void DrawTextured(Painter painter, Sprite texture, int segment, float start, float end, float width)
    {
        var (from, along, across) = (path[segment], path[segment + 1] - path[segment], SegmentNormal(segment) * width);
        var toScreen = new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y);
        var repeats = new Rect(new Vector2(start, 0), new Vector2(end, 1));
        painter.DrawTiled(texture, repeats, new Rect(new(0, -0.5f), new(1, 0.5f)), toScreen, Color, Effects);
    }

    private void DrawDashes(in Stroke stroke, int segment, float start, float end)
    {
        for (var dash = MathF.Floor(start); dash < end; dash++)
        {
            if (dash + DashShare > start)
                DrawPart(stroke, segment, (dash - start) / (end - start), (dash + DashShare - start) / (end - start));
        }
    }

    // From one fraction of a segment to another; an end that reaches into the next segment is left without a cap.
    private void DrawPart(in Stroke stroke, int segment, float from, float to)
    {
        var start = Vector2.Lerp(path[segment], path[segment + 1], Math.Max(from, 0));
        var end = Vector2.Lerp(path[segment], path[segment + 1], Math.Min(to, 1));
        var startNormal = from > 0 ? SegmentNormal(segment) : CornerNormal(segment);
        var endNormal = to < 1 ? SegmentNormal(segment) : CornerNormal(segment + 1);
        stroke.Piece(start, startNormal, end, endNormal);
        if (from > 0 || (!Loop && segment == 0))
            stroke.Cap(start, startNormal);
        if (to < 1 || (!Loop && segment == path.Count - 2))
            stroke.Cap(end, -endNormal);
    }
}
