namespace Ringhold.Engine;

/// <summary>Draws the pieces of a flat-coloured line, with edges that fade out over one pixel.</summary>
internal readonly struct Stroke
{
    private const int CapWedges = 4;

    private readonly Painter painter;
    private readonly Color color;
    private readonly float solid;
    private readonly float faded;

    /// <param name="width">In canvas units.</param>
    public Stroke(Painter painter, float width, Color color)
    {
        this.painter = painter;
        // A line thinner than a pixel grows fainter instead.
        this.color = color.WithAlpha(color.A * Math.Min(width / painter.PixelSize, 1));
        solid = Math.Max(width - painter.PixelSize, 0) / 2;
        faded = solid + painter.PixelSize;
    }

    /// <summary>
    /// A straight piece. Each normal points to the line's left and is as much longer than 1 as its mitre.
    /// </summary>
    public void Piece(Vector2 from, Vector2 fromNormal, Vector2 to, Vector2 toNormal)
    {
        Side(from, fromNormal, to, toNormal);
        Side(from, -fromNormal, to, -toNormal);
    }

    /// <summary>The half disc counter-clockwise of the normal.</summary>
    public void Cap(Vector2 centre, Vector2 normal)
    {
        for (var i = 0; i < CapWedges; i++)
        {
            var next = normal.Rotated(180f / CapWedges);
            Side(centre, normal, centre, next);
            normal = next;
        }
    }

    private void Side(Vector2 from, Vector2 fromNormal, Vector2 to, Vector2 toNormal)
    {
        var (fromEdge, toEdge) = (from + fromNormal * solid, to + toNormal * solid);
        painter.FillQuad(from, to, toEdge, fromEdge, color, color);
        painter.FillQuad(fromEdge, toEdge, to + toNormal * faded, from + fromNormal * faded, color, color.WithAlpha(0));
    }
}
