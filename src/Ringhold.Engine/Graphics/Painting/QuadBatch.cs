using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Quads of one texture, gathered to be drawn in one call.</summary>
internal sealed class QuadBatch
{
    // Small enough to stay in the cache while it is copied on its way to Skia.
    private const int Capacity = 1 << 11;

    // Skia takes whole arrays only, so a batch is handed over in the smallest of these that holds it.
    private readonly Mesh[] meshes =
        [.. Enumerable.Range(0, int.Log2(Capacity) + 1).Select(power => new Mesh(1 << power))];

    private readonly Mesh gathered = new(Capacity);
    private int corners;

    public AtlasPage? Page { get; set; }

    public bool IsEmpty => corners == 0;

    public bool IsFull => corners == 4 * Capacity;

    public void Add(in Quad quad, Rect texture)
    {
        var places = MemoryMarshal.Cast<SKPoint, Vector2>(gathered.Places.AsSpan(corners, 4));
        var texels = MemoryMarshal.Cast<SKPoint, Vector2>(gathered.Texels.AsSpan(corners, 4));
        var colors = gathered.Colors.AsSpan(corners, 4);
        (places[0], places[1], places[2], places[3]) = (quad.A, quad.B, quad.C, quad.D);
        (texels[0], texels[1]) = (texture.Min, new Vector2(texture.Max.X, texture.Min.Y));
        (texels[2], texels[3]) = (texture.Max, texture.TopLeft);
        (colors[0], colors[1], colors[2], colors[3]) = (quad.First, quad.First, quad.Second, quad.Second);
        corners += 4;
    }

    public void Flush(SKCanvas canvas)
    {
        var mesh = meshes[BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)corners / 4))];
        gathered.Places.AsSpan(0, corners).CopyTo(mesh.Places);
        gathered.Texels.AsSpan(0, corners).CopyTo(mesh.Texels);
        gathered.Colors.AsSpan(0, corners).CopyTo(mesh.Colors);
        // The spare quads shrink to a point.
        mesh.Places.AsSpan(corners).Fill(mesh.Places[0]);
        corners = 0;

        using var vertices =
            SKVertices.CreateCopy(SKVertexMode.Triangles, mesh.Places, mesh.Texels, mesh.Colors, mesh.Indices);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, Page!.Paint);
    }

    public void Clear() => (corners, Page) = (0, null);

    private sealed class Mesh(int quads)
    {
        private static readonly int[] twoTriangles = [0, 1, 2, 0, 2, 3];

        public SKPoint[] Places { get; } = new SKPoint[4 * quads];

        public SKPoint[] Texels { get; } = new SKPoint[4 * quads];

        public SKColor[] Colors { get; } = new SKColor[4 * quads];

        public ushort[] Indices { get; } =
            [.. Enumerable.Range(0, 6 * quads).Select(i => (ushort)(i / 6 * 4 + twoTriangles[i % 6]))];
    }
}
