using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>Gathers the world's renderers and draws them from back to front.</summary>
internal sealed class WorldPass
{
    // A sort key is the order, then the depth, then the place in the tree, which settles every tie the same way.
    private const int IndexBits = 22;
    private const int DepthBits = 24;
    private const float DepthStepsPerUnit = 1024;

    private readonly List<Renderer> renderers = [];
    private readonly List<long> keys = [];
    private readonly List<Light2D> lights = [];
    private NightOverlay? night;

    public void Draw(Painter painter, Camera camera)
    {
        renderers.Clear();
        keys.Clear();
        lights.Clear();
        night = null;
        foreach (var root in Scene.RootList)
            Gather(root, null);
        keys.Sort();

        var worldToScreen = Matrix3x2.CreateScale(camera.Zoom);
        worldToScreen.Translation = camera.WorldToScreen(Vector2.Zero);
        var sorted = CollectionsMarshal.AsSpan(keys);
        var inTheDark = 0;
        if (night is not null)
        {
            while (inTheDark < sorted.Length && sorted[inTheDark] >> DepthBits + IndexBits < night.SortingOrder)
                inTheDark++;
            Draw(painter, sorted[..inTheDark], worldToScreen);
            LightMap.Draw(painter, night.Color, lights, worldToScreen);
        }

        Draw(painter, sorted[inTheDark..], worldToScreen);
    }

    private static long Key(int order, float y, int index)
    {
        const int middle = 1 << DepthBits - 1;
        long depth = middle - (int)Math.Clamp(y * DepthStepsPerUnit, 1 - middle, middle);
        return ((long)order << DepthBits + IndexBits) + (depth << IndexBits) + index;
    }

    private void Draw(Painter painter, ReadOnlySpan<long> sorted, in Matrix3x2 worldToScreen)
    {
        foreach (var key in sorted)
            renderers[(int)(key & (1 << IndexBits) - 1)].Draw(painter, worldToScreen);
    }

    private void Gather(SceneObject node, float? groupY)
    {
        if (!node.IsLive || !node.IsInWorld)
            return;

        foreach (var component in node.ComponentSpan)
        {
            if (component is SortingGroup)
                groupY ??= node.Position.Y;
            else if (component is Light2D light)
                lights.Add(light);
            else if (component is NightOverlay overlay)
                night = overlay;
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is not Renderer { Enabled: true, IsBlank: false } renderer)
                continue;
            keys.Add(Key(renderer.SortingOrder, groupY ?? node.Position.Y, renderers.Count));
            renderers.Add(renderer);
        }

        foreach (var child in node.ChildSpan)
            Gather(child, groupY);
    }
}
