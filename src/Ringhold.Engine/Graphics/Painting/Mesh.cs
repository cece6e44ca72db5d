using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Room for a number of quads, laid out as Skia takes them.</summary>
internal sealed class Mesh(int quads)
{
    private static readonly int[] twoTriangles = [0, 1, 2, 0, 2, 3];

    public int Quads => quads;

    public SKPoint[] Places { get; } = new SKPoint[4 * quads];

    public SKPoint[] Texels { get; } = new SKPoint[4 * quads];

    public SKColor[] Colors { get; } = new SKColor[4 * quads];

    private ushort[] Indices { get; } =
        [.. Enumerable.Range(0, 6 * quads).Select(i => (ushort)(i / 6 * 4 + twoTriangles[i % 6]))];

    /// <param name="texture">The texture coordinates that the quad's source stands for.</param>
    public void Put(int at, in Quad quad, Rect texture)
    {
        var corner = 4 * at;
        var places = MemoryMarshal.Cast<SKPoint, Vector2>(Places.AsSpan(corner, 4));
        var texels = MemoryMarshal.Cast<SKPoint, Vector2>(Texels.AsSpan(corner, 4));
        var colors = Colors.AsSpan(corner, 4);
        (places[0], places[1], places[2], places[3]) = (quad.A, quad.B, quad.C, quad.D);
        (texels[0], texels[1]) = (texture.Min, new Vector2(texture.Max.X, texture.Min.Y));
        (texels[2], texels[3]) = (texture.Max, texture.TopLeft);
        (colors[0], colors[1], colors[2], colors[3]) = (quad.First, quad.First, quad.Second, quad.Second);
    }

    /// <summary>Draws the first of its quads; Skia takes whole arrays only, so the rest shrink to a point.</summary>
    public void Draw(SKCanvas canvas, int used, SKPaint paint)
    {
        Places.AsSpan(4 * used).Fill(Places[0]);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, Places, Texels, Colors, Indices);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }
}
