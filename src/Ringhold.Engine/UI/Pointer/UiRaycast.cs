namespace Ringhold.Engine;

/// <summary>Finds the interface nodes that catch the pointer at a screen point.</summary>
public static class UiRaycast
{
    public static UiNode? Top(Vector2 point) => Search(point, null);

    /// <summary>From the front to the back.</summary>
    public static List<UiNode> All(Vector2 point)
    {
        var hits = new List<UiNode>();
        Search(point, hits);
        return hits;
    }

    private static UiNode? Search(Vector2 point, List<UiNode>? hits)
    {
        for (var i = Canvas.Live.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.Live[i], point, hits) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Stops at the first hit, unless there is a list to gather them in.</summary>
    private static UiNode? Search(SceneObject target, Vector2 point, List<UiNode>? hits)
    {
        var node = target as UiNode;
        if (node?.Group is { BlocksPointer: false } || (node is { MasksChildren: true } && !node.Covers(point)))
            return null;

        for (var i = target.ChildSpan.Length - 1; i >= 0; i--)
        {
            if (target.ChildSpan[i] is { Active: true } child and not Canvas && Search(child, point, hits) is { } hit)
                return hit;
        }

        if (node is not { RaycastTarget: true } || !node.Raycast(point))
            return null;
        hits?.Add(node);
        return hits is null ? node : null;
    }
}
