using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>
/// Meshes in a few sizes, lent out until they are all given back at once. Skia draws a mesh whole, so the sizes are
/// powers of two for the small batches of the interface, and then steps that waste little copying on a large one.
/// </summary>
internal sealed class MeshPool
{
    private const int Step = 256;
    private const int StepPower = 8;

    private readonly List<List<Mesh>> sizes = [];
    private readonly List<int> lent = [];

    /// <summary>The smallest that holds so many quads.</summary>
    public Mesh Rent(int quads)
    {
        var size = SizeOf(quads);
        while (sizes.Count <= size)
        {
            sizes.Add([]);
            lent.Add(0);
        }

        var meshes = sizes[size];
        if (lent[size] == meshes.Count)
            meshes.Add(new Mesh(QuadsOf(size)));
        return meshes[lent[size]++];
    }

    public void ReturnAll() => CollectionsMarshal.AsSpan(lent).Clear();

    /// <summary>Lets go of every mesh, for when the frames to come may need fewer.</summary>
    public void Clear()
    {
        sizes.Clear();
        lent.Clear();
    }

    private static int SizeOf(int quads) => quads <= Step
        ? BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)Math.Max(quads, 1)))
        : StepPower + (quads - 1) / Step;

    private static int QuadsOf(int size) => size <= StepPower ? 1 << size : (size - StepPower + 1) * Step;
}
