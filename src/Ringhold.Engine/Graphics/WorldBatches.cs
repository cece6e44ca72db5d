using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>
/// Lays the world's runs of quads out in batches, in the order they are drawn, and then has every share copy its own
/// quads to their places. The shares painted them on many cores: copying them all on one would spend most of its time
/// fetching them from the others' caches.
/// </summary>
internal sealed class WorldBatches(Easel easel, WorldShare[] shares)
{
    // Skia copies a batch whole, spare room and all, and meshes come in powers of two: full batches of this size
    // leave room to spare only in the last, and are few enough to cost little each.
    private const int WorldCapacity = 1 << 12;

    private readonly List<(AtlasPage Page, int Count)> batches = [];
    private readonly List<Mesh> meshes = [];
    private readonly MeshPool pool = new();
    private readonly List<BatchPiece> pieces = [];
    private readonly int[] piecesBefore = new int[shares.Length + 1];
    private BatchPiece[] byShare = [];
    private bool broken;

    public int Count => batches.Count;

    public void Clear()
    {
        batches.Clear();
        meshes.Clear();
        pieces.Clear();
        pool.ReturnAll();
        broken = false;
    }

    /// <summary>Lets go of the meshes, for when the frames to come may need fewer.</summary>
    public void Shrink() => pool.Clear();

    /// <summary>Has what is laid out next go into batches of its own, to be drawn after something else.</summary>
    public void Break() => broken = true;

    /// <summary>Gives one of a share's runs its places, after those of all the runs laid out before it.</summary>
    public void Lay(int share, in ShareRun run)
    {
        if (!run.IsMixed)
        {
            Lay(share, run.First, run.Count, run.Page ?? FlatPage());
            return;
        }

        var quads = shares[share].Painter.Quads;
        for (var i = run.First; i < run.First + run.Count; i++)
        {
            easel.Place(ref quads[i]);
            Lay(share, i, 1, quads[i].Page ?? FlatPage());
        }
    }

    /// <summary>Takes a mesh for every batch and sorts the pieces by share, once all are laid out.</summary>
    public void Prepare()
    {
        foreach (var (_, count) in batches)
            meshes.Add(pool.Rent(count));

        Array.Clear(piecesBefore);
        foreach (var piece in pieces)
            piecesBefore[piece.Share + 1]++;
        for (var share = 1; share < piecesBefore.Length; share++)
            piecesBefore[share] += piecesBefore[share - 1];
        if (byShare.Length < pieces.Count)
            byShare = new BatchPiece[pieces.Count * 2];
        Span<int> next = stackalloc int[shares.Length];
        piecesBefore.AsSpan(0, shares.Length).CopyTo(next);
        foreach (var piece in pieces)
            byShare[next[piece.Share]++] = piece;
    }

    /// <summary>Copies a share's quads to their places. Shares may do this at the same time.</summary>
    public void Fill(int share)
    {
        var quads = shares[share].Painter.Quads;
        foreach (var (_, first, count, batch, at) in byShare.AsSpan(piecesBefore[share]..piecesBefore[share + 1]))
        {
            var mesh = meshes[batch];
            for (var i = 0; i < count; i++)
            {
                ref readonly var quad = ref quads[first + i];
                mesh.Put(at + i, quad, quad.Page is null ? AtlasPage.White : quad.Source);
            }
        }
    }

    public void Draw(int from, int to)
    {
        for (var i = from; i < to; i++)
            easel.Draw(meshes[i], batches[i].Count, batches[i].Page);
    }

    // Flat colours join whatever shared page is in use.
    private AtlasPage FlatPage() => batches is [.., { Page: { IsShared: true } last }] ? last : easel.SharedPage;

    private void Lay(int share, int first, int count, AtlasPage page)
    {
        while (count > 0)
        {
            if (broken || batches is [] || batches[^1].Page != page || batches[^1].Count == WorldCapacity)
            {
                batches.Add((page, 0));
                broken = false;
            }

            ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
            var taken = Math.Min(count, WorldCapacity - batch.Count);
            var laid = CollectionsMarshal.AsSpan(pieces);
            if (laid is [.., var last] && last.Share == share && last.Batch == batches.Count - 1 &&
                last.First + last.Count == first && last.At + last.Count == batch.Count)
                laid[^1] = last with { Count = last.Count + taken };
            else
                pieces.Add(new BatchPiece(share, first, taken, batches.Count - 1, batch.Count));
            batch.Count += taken;
            (first, count) = (first + taken, count - taken);
        }
    }
}
