namespace Ringhold.Engine;

/// <summary>Chainable steps that size and place interface nodes.</summary>
public static class Placing
{
    /// <summary>Gives it a size of its own, in place of its content's.</summary>
    public static T Sized<T>(this T node, float width, float height) where T : UiNode
    {
        node.Fit = Axes.None;
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Gives it a width of its own and leaves the height as it is decided.</summary>
    public static T Wide<T>(this T node, float width) where T : UiNode
    {
        node.Fit &= ~Axes.Horizontal;
        node.Width = width;
        return node;
    }

    public static T Tall<T>(this T node, float height) where T : UiNode
    {
        node.Fit &= ~Axes.Vertical;
        node.Height = height;
        return node;
    }

    /// <summary>Lays one of its nine points on the same point of the parent, then moves it by the offset.</summary>
    public static T Docked<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : UiNode
    {
        node.Pivot = anchor;
        return node.Anchored(anchor, x, y);
    }

    /// <summary>
    /// Lays its pivot (its centre, unless changed) on a point of the parent, then moves it by the offset.
    /// </summary>
    public static T Anchored<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : UiNode
    {
        node.SetAnchors(anchor, anchor, node.Size);
        node.IgnoresLayout = true;
        return node.At(x, y);
    }

    /// <summary>Makes it cover the parent, less the insets.</summary>
    public static T Stretched<T>(this T node, Insets insets = default) where T : UiNode
    {
        node.Fit = Axes.None;
        node.Pivot = Anchor.Center;
        node.IgnoresLayout = true;
        node.SetAnchors(Vector2.Zero, Vector2.One, -insets.Total);
        return node.At((insets.Left - insets.Right) / 2, (insets.Bottom - insets.Top) / 2);
    }

    /// <summary>Makes it as wide as the parent, less a margin on both sides, at the top, centre or bottom.</summary>
    public static T Spanning<T>(this T node, Vector2 anchor, float y = 0, float margin = 0) where T : UiNode
    {
        node.Fit &= ~Axes.Horizontal;
        node.Pivot = anchor with { X = 0.5f };
        node.IgnoresLayout = true;
        node.SetAnchors(anchor with { X = 0 }, anchor with { X = 1 }, new Vector2(-2 * margin, node.Height));
        return node.At(0, y);
    }

    /// <summary>Lets it take the room that its row or column has left over.</summary>
    public static T Flexible<T>(this T node, float share = 1) where T : UiNode
    {
        node.Flex = share;
        return node;
    }

    public static T Named<T>(this T target, string name) where T : SceneObject
    {
        target.Name = name;
        return target;
    }

    public static T Tagged<T>(this T target, string tag) where T : SceneObject
    {
        target.Tag = tag;
        return target;
    }

    /// <summary>
    /// Names a part in the middle of an expression, so that a component further on can be linked to it.
    /// </summary>
    public static T As<T>(this T target, out T part) where T : SceneObject => part = target;
}
