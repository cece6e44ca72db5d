namespace Ringhold.Engine;

/// <summary>Where words are drawn on the screen now, for whatever should keep clear of them.</summary>
public static class ShownTexts
{
    /// <summary>
    /// Each text that is drawn, with the screen rectangle of its words, cut to what the masks above it leave open.
    /// </summary>
    /// <param name="lowestOrder">
    /// Canvases drawn under this order are left out: whatever lies over them hides most of what they say.
    /// </param>
    /// <param name="skips">Whether to leave out an object and all below it, such as the asker itself.</param>
    public static List<(Text Text, Rect Area)> Find(int lowestOrder, Func<SceneObject, bool> skips)
    {
        List<(Text, Rect)> found = [];
        foreach (var canvas in Canvas.Live.Where(canvas => canvas.SortingOrder >= lowestOrder))
            Gather(canvas, new Rect(Vector2.Zero, Screen.Size));
        return found;

        void Gather(SceneObject target, Rect view)
        {
            var node = target as UiNode;
            if (node?.Group is { Alpha: <= 0 } || skips(target))
                return;
            if (node is Text { Value.Length: > 0, Color.A: > 0 } text && WordsOf(text).Within(view) is { } seen)
                found.Add((text, seen));
            if (node is { MasksChildren: true })
            {
                if (node.ScreenRect.Within(view) is not { } open)
                    return;
                view = open;
            }

            foreach (var child in target.ChildSpan)
            {
                if (child is { Active: true } and not Canvas)
                    Gather(child, view);
            }
        }
    }

    // The box may be far wider than a short label in it.
    private static Rect WordsOf(Text text)
    {
        var words = text.Rect.Aligned(text.DrawnSize, text.Alignment);
        var (min, max) = (text.ToWorld(words.Min), text.ToWorld(words.Max));
        return new Rect(Vector2.Min(min, max), Vector2.Max(min, max));
    }
}
