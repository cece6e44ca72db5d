using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>Meshes in sizes of powers of two, lent out until they are all given back at once.</summary>
internal sealed class MeshPool
{
    private readonly List<List<Mesh>> sizes = [];
    private readonly List<int> lent = [];

    /// <summary>The smallest that holds so many quads.</summary>
    public Mesh Rent(int quads)
    {
        var size = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)Math.Max(quads, 1)));
        while (sizes.Count <= size)
        {
            sizes.Add([]);
            lent.Add(0);
        }

        var meshes = sizes[size];
        if (lent[size] == meshes.Count)
            meshes.Add(new Mesh(1 << size));
        return meshes[lent[size]++];
    }

    public void ReturnAll() => CollectionsMarshal.AsSpan(lent).Clear();

    /// <summary>Lets go of every mesh, for when the frames to come may need fewer.</summary>
    public void Clear()
    {
        sizes.Clear();
        lent.Clear();
    }
}
