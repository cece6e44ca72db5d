using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>
/// Draws the world from back to front. Renderers are painted as the tree is walked and their quads sorted afterwards,
/// because in a crowd the time goes into fetching each object from memory, and this way that happens once.
/// </summary>
internal sealed class WorldPass
{
    private const int Shares = 96;

    // With fewer runs than this in the frame before, waking other cores costs more than it saves.
    private const int Crowded = 1500;

    // A sort key is a run's rank and then its place in the tree, which settles every tie the same way.
    private const int IndexBits = 24;

    private readonly List<SceneObject> branches = [];
    private readonly WorldShare[] shares;
    private readonly WorldBatches batches;
    private readonly List<long> keys = [];
    private readonly RadixSort sorter = new();
    private readonly List<(int Share, ShareRun Run)> runs = [];
    private readonly List<Light2D> lights = [];
    private readonly Action<int> paintShare;
    private readonly Action<int> fillShare;
    private Matrix3x2 worldToScreen;
    private int sharesInUse;
    private Crew? crew;

    public WorldPass(Easel easel)
    {
        shares = [.. Enumerable.Range(0, Shares).Select(_ => new WorldShare(easel))];
        batches = new WorldBatches(easel, shares);
        (paintShare, fillShare) = (PaintShare, batches.Fill);
    }

    public void Shrink()
    {
        foreach (var share in shares)
            share.Painter.Shrink();
        batches.Shrink();
    }

    public void Draw(Painter painter, Camera camera)
    {
        worldToScreen = Matrix3x2.CreateScale(camera.Zoom);
        worldToScreen.Translation = camera.WorldToScreen(Vector2.Zero);
        Paint();
        var night = Collect();
        var sorted = CollectionsMarshal.AsSpan(keys);
        sorter.Sort(sorted, IndexBits);

        var inTheDark = 0;
        if (night is not null)
        {
            while (inTheDark < sorted.Length && WorldShare.OrderOf(sorted[inTheDark] >> IndexBits) < night.SortingOrder)
                inTheDark++;
        }

        batches.Clear();
        Lay(sorted[..inTheDark]);
        var darkBatches = batches.Count;
        batches.Break();
        Lay(sorted[inTheDark..]);
        batches.Prepare();
        RunShares(fillShare);

        batches.Draw(0, darkBatches);
        if (night is not null)
            LightMap.Draw(painter, night.Color, lights, worldToScreen);
        batches.Draw(darkBatches, batches.Count);
    }

    private void Paint()
    {
        branches.Clear();
        foreach (var root in Scene.RootList)
            WorldShare.Split(root, branches);

        sharesInUse = runs.Count < Crowded ? 1 : Shares;
        RunShares(paintShare);
    }

    private void RunShares(Action<int> work)
    {
        if (sharesInUse == 1)
            work(0);
        else
            (crew ??= new Crew(Shares)).Run(work);
    }

    // The first share is the heaviest, since the board's own branches, with all its scenery, come first.
    private void PaintShare(int index)
    {
        var (from, to) = (branches.Count * index / sharesInUse, branches.Count * (index + 1) / sharesInUse);
        shares[index].Paint(CollectionsMarshal.AsSpan(branches)[from..to], worldToScreen);
    }

    private NightOverlay? Collect()
    {
        lights.Clear();
        NightOverlay? night = null;
        var total = 0;
        foreach (var share in shares.AsSpan(0, sharesInUse))
            total += share.Runs.Count;
        CollectionsMarshal.SetCount(keys, total);
        CollectionsMarshal.SetCount(runs, total);
        var keySpan = CollectionsMarshal.AsSpan(keys);
        var runSpan = CollectionsMarshal.AsSpan(runs);
        var next = 0;
        for (var index = 0; index < sharesInUse; index++)
        {
            var share = shares[index];
            // Copied, so that laying them out in order fetches nothing from the other cores.
            foreach (ref readonly var run in CollectionsMarshal.AsSpan(share.Runs))
            {
                keySpan[next] = (run.Rank << IndexBits) + next;
                runSpan[next++] = (index, run);
            }

            lights.AddRange(share.Lights);
            night = share.Night ?? night;
        }

        return night;
    }

    private void Lay(ReadOnlySpan<long> sorted)
    {
        foreach (var key in sorted)
        {
            ref readonly var laid = ref CollectionsMarshal.AsSpan(runs)[(int)(key & (1 << IndexBits) - 1)];
            batches.Lay(laid.Share, laid.Run);
        }
    }
}
