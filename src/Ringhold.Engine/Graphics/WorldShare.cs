using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>
/// Paints some branches of the scene tree. Shares may paint at the same time, so a renderer's drawing changes nothing
/// outside its own branch.
/// </summary>
internal sealed class WorldShare(Easel easel)
{
    // A rank is the sorting order and then the depth.
    private const int DepthBits = 24;
    private const float DepthStepsPerUnit = 1024;

    private readonly Painter painter = new(easel);
    private Matrix3x2 worldToScreen;

    public Painter Painter => painter;

    /// <summary>Stretches of the painter's quads that sort as one, in the order of the tree.</summary>
    public List<ShareRun> Runs { get; } = [];

    public List<Light2D> Lights { get; } = [];

    public NightOverlay? Night { get; private set; }

    public static long OrderOf(long rank) => rank >> DepthBits;

    /// <summary>Lists a root and, unless they sort with it, each of its children as a branch of its own.</summary>
    public static void Split(SceneObject root, List<SceneObject> branches)
    {
        if (!root.IsLive || !root.IsInWorld)
            return;
        // Worked out now, or all its branches would set about it at once.
        _ = root.WorldMatrix;
        branches.Add(root);
        if (root.Find<SortingGroup>() is null)
            branches.AddRange(root.ChildSpan);
    }

    public void Paint(ReadOnlySpan<SceneObject> branches, in Matrix3x2 view)
    {
        worldToScreen = view;
        painter.Begin();
        Runs.Clear();
        Lights.Clear();
        Night = null;
        foreach (var branch in branches)
            Visit(branch, null);
        Place();
    }

    // Done here, on many cores, while the quads are still at hand.
    private void Place()
    {
        var quads = painter.Quads;
        foreach (ref var run in CollectionsMarshal.AsSpan(Runs))
        {
            var flat = false;
            foreach (ref var quad in quads.Slice(run.First, run.Count))
            {
                easel.TryPlace(ref quad);
                if (quad.Page is { } page)
                    (run.IsMixed, run.Page) = (run.IsMixed || run.Page is not null && run.Page != page, page);
                else
                    (flat, run.IsMixed) = (true, run.IsMixed || quad.Sprite is not null);
            }

            // Flat colours can join a batch of any shared page, but not one of a picture on a page of its own.
            run.IsMixed |= flat && run.Page is { IsShared: false };
        }
    }

    private static long Rank(int order, float y)
    {
        const int middle = 1 << DepthBits - 1;
        return ((long)order << DepthBits) + middle - (int)Maths.Clamp(y * DepthStepsPerUnit, 1 - middle, middle);
    }

    private void Visit(SceneObject node, float? groupY)
    {
        if (!node.IsLive || !node.IsInWorld)
            return;

        foreach (var component in node.Visuals)
        {
            if (component is SortingGroup)
                groupY ??= node.Position.Y;
            else if (component is Light2D light)
                Lights.Add(light);
            else if (component is NightOverlay overlay)
                Night = overlay;
        }

        foreach (var component in node.Visuals)
        {
            if (component is Renderer { Enabled: true, IsBlank: false } renderer)
                Paint(renderer, Rank(renderer.SortingOrder, groupY ?? node.Position.Y));
        }

        if (node.Parent is null && groupY is null)
            return;
        foreach (var child in node.ChildSpan)
            Visit(child, groupY);
    }

    private void Paint(Renderer renderer, long rank)
    {
        var first = painter.Count;
        renderer.Draw(painter, worldToScreen);
        var count = painter.Count - first;
        if (Runs.Count > 0 && Runs[^1].Rank == rank)
            CollectionsMarshal.AsSpan(Runs)[^1].Count += count;
        else if (count > 0)
            Runs.Add(new ShareRun(rank, first, count));
    }
}
