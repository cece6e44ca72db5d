namespace Ringhold.Engine;

/// <summary>Finds the interface node that catches the pointer at a screen point.</summary>
public static class UiRaycast
{
    /// <summary>The frontmost, on the frontmost canvas.</summary>
    public static UiNode? Top(Vector2 point)
    {
        for (var i = Canvas.Live.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.Live[i], point) is { } hit)
                return hit;
        }

        return null;
    }

    private static UiNode? Search(SceneObject target, Vector2 point)
    {
        var node = target as UiNode;
        if (node?.Group is { BlocksPointer: false } || (node is { MasksChildren: true } && !node.Covers(point)))
            return null;

        for (var i = target.ChildSpan.Length - 1; i >= 0; i--)
        {
            if (target.ChildSpan[i] is { Active: true } child and not Canvas && Search(child, point) is { } hit)
                return hit;
        }

        return node is { RaycastTarget: true } && node.Raycast(point) ? node : null;
    }
}
