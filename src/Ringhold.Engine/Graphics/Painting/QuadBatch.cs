using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Quads of one texture, gathered to be drawn in one call.</summary>
internal sealed class QuadBatch
{
    /// <summary>Small enough to stay in the cache while it is copied on its way to Skia.</summary>
    public const int Capacity = 1 << 11;

    private readonly Mesh gathered = new(Capacity);
    private readonly MeshPool meshes = new();
    private int count;

    public AtlasPage? Page { get; set; }

    public bool IsEmpty => count == 0;

    public bool IsFull => count == Capacity;

    public void Add(in Quad quad, Rect texture) => gathered.Put(count++, quad, texture);

    public void Flush(SKCanvas canvas)
    {
        var mesh = meshes.Rent(count);
        gathered.Places.AsSpan(0, 4 * count).CopyTo(mesh.Places);
        gathered.Texels.AsSpan(0, 4 * count).CopyTo(mesh.Texels);
        gathered.Colors.AsSpan(0, 4 * count).CopyTo(mesh.Colors);
        mesh.Draw(canvas, count, Page!.Paint);
        meshes.ReturnAll();
        count = 0;
    }

    public void Clear() => (count, Page) = (0, null);
}
