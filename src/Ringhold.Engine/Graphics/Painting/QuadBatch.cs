using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Quads of one texture, gathered to be drawn in one call.</summary>
internal sealed class QuadBatch
{
    // Its corners must be countable in 16 bits.
    private const int Capacity = 1 << 13;

    // Skia takes whole arrays only, so a batch is handed over in the smallest of these that holds it.
    private readonly Mesh[] meshes =
        [.. Enumerable.Range(0, int.Log2(Capacity) + 1).Select(power => new Mesh(1 << power))];

    private readonly Mesh gathered = new(Capacity);
    private int corners;

    public AtlasPage? Page { get; set; }

    public bool IsEmpty => corners == 0;

    public bool IsFull => corners == 4 * Capacity;

    /// <summary>
    /// The edge from a to b takes the first colour and the bottom of the texture; c follows b around.
    /// </summary>
    public void Add(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rect texture, SKColor first, SKColor second)
    {
        AddCorner(a, texture.Min.X, texture.Min.Y, first);
        AddCorner(b, texture.Max.X, texture.Min.Y, first);
        AddCorner(c, texture.Max.X, texture.Max.Y, second);
        AddCorner(d, texture.Min.X, texture.Max.Y, second);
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

    private void AddCorner(Vector2 place, float u, float v, SKColor color)
    {
        gathered.Places[corners] = new SKPoint(place.X, place.Y);
        gathered.Texels[corners] = new SKPoint(u, v);
        gathered.Colors[corners++] = color;
    }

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
