using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>
/// Draws the world from back to front. Renderers are painted as the tree is walked and their quads sorted afterwards,
/// because in a crowd the time goes into fetching each object from memory, and this way that happens once.
/// </summary>
internal sealed class WorldPass(Easel easel)
{
    private const int Shares = 96;

    // With fewer runs than this in the frame before, waking other cores costs more than it saves.
    private const int Crowded = 1500;

    // A sort key is a run's rank and then its place in the tree, which settles every tie the same way.
    private const int IndexBits = 24;

    private readonly List<SceneObject> branches = [];
    private readonly WorldShare[] shares =
        [.. Enumerable.Range(0, Shares).Select(_ => new WorldShare(new Painter(easel)))];

    private readonly List<long> keys = [];
    private readonly RadixSort sorter = new();
    private readonly List<(Painter Painter, int First, int Count)> runs = [];
    private readonly List<Light2D> lights = [];
    private Matrix3x2 worldToScreen;
    private int sharesInUse;
    private Crew? crew;

    public void Shrink()
    {
        foreach (var share in shares)
            share.Painter.Shrink();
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
            Put(sorted[..inTheDark]);
            LightMap.Draw(painter, night.Color, lights, worldToScreen);
        }

        Put(sorted[inTheDark..]);
    }

    private void Paint()
    {
        branches.Clear();
        foreach (var root in Scene.RootList)
            WorldShare.Split(root, branches);

        sharesInUse = runs.Count < Crowded ? 1 : Shares;
        if (sharesInUse == 1)
            PaintShare(0);
        else
            (crew ??= new Crew(Shares, PaintShare)).Run();
    }

    private void PaintShare(int index)
    {
        var (from, to) = (branches.Count * index / sharesInUse, branches.Count * (index + 1) / sharesInUse);
        shares[index].Paint(CollectionsMarshal.AsSpan(branches)[from..to], worldToScreen);
    }

    private NightOverlay? Collect()
    {
        keys.Clear();
        runs.Clear();
        lights.Clear();
        NightOverlay? night = null;
        foreach (var share in shares.AsSpan(0, sharesInUse))
        {
            foreach (var (rank, first, count) in share.Runs)
            {
                keys.Add((rank << IndexBits) + runs.Count);
                runs.Add((share.Painter, first, count));
            }

            lights.AddRange(share.Lights);
            night = share.Night ?? night;
        }

        return night;
    }

    private void Put(ReadOnlySpan<long> sorted)
    {
        foreach (var key in sorted)
        {
            var (painter, first, count) = runs[(int)(key & (1 << IndexBits) - 1)];
            painter.Put(first, count);
        }
    }
}
