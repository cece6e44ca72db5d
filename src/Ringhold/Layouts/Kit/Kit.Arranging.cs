namespace Ringhold.Layouts;

// Rows, columns, grids and lists.
public static partial class Kit
{
    public static UiNode Row(float spacing, params ReadOnlySpan<SceneObject> items) =>
        new UiNode("Row").AsRow(spacing).With(items);

    public static UiNode Column(float spacing, params ReadOnlySpan<SceneObject> items) =>
        new UiNode("Column").AsColumn(spacing).With(items);

    public static UiNode Grid(int columns, Vector2 cell, float spacing, params ReadOnlySpan<SceneObject> items) =>
        new UiNode("Grid").AsGrid(columns, cell, spacing).With(items);

    /// <summary>Pushes its neighbours apart, in a row or a column of a given length.</summary>
    public static UiNode Spring() => new UiNode("Spring").Flexible();

    /// <summary>Lines its children up. A width or height that is still 0 will be its content's.</summary>
    public static T AsRow<T>(this T node, float spacing, Insets padding = default) where T : UiNode =>
        node.Arranged(new StackLayout(Axes.Horizontal) { Spacing = spacing, Padding = padding });

    /// <inheritdoc cref="AsRow"/>
    /// <param name="stretch">Makes every child as wide as the column, which then needs a width of its own.</param>
    public static T AsColumn<T>(this T node, float spacing, Insets padding = default, bool stretch = false)
        where T : UiNode =>
        node.Arranged(
            new StackLayout(Axes.Vertical) { Spacing = spacing, Padding = padding, StretchesChildren = stretch });

    /// <inheritdoc cref="AsRow"/>
    /// <param name="columns">0 for as many as its width holds.</param>
    public static T AsGrid<T>(this T node, int columns, Vector2 cell, float spacing, Insets padding = default)
        where T : UiNode =>
        node.Arranged(new GridLayout(cell) { Columns = columns, Spacing = spacing, Padding = padding });

    /// <summary>Pushes a text, or the children of a row, column or grid, towards one of the nine points.</summary>
    public static T Aligned<T>(this T node, Vector2 anchor) where T : UiNode
    {
        if (node is Text text)
            text.Alignment = anchor;
        node.Layout?.Alignment = anchor;
        return node;
    }

    /// <summary>
    /// A well in which a column or a grid scrolls up and down. The content is made as wide as the well.
    /// </summary>
    public static Image ScrollList(float width, float height, UiNode content)
    {
        content.Layout?.Padding = new Insets(24, 12);
        var thumb = Patch(Palette.Muted, 10).Docked(Anchor.Top);
        return Well(width, height).With(
            new UiNode("View").Stretched(new Insets(0, 6, 0, 5))
                .With(content.Spanning(Anchor.Top))
                .With(new ScrollView { Content = content, Thumb = thumb }),
            Patch(Palette.Plum, 10, height - 44).Docked(Anchor.Right, -8).With(thumb));
    }

    private static T Arranged<T>(this T node, Layout layout) where T : UiNode
    {
        node.Layout = layout;
        node.Fit |= (node.Width == 0 ? Axes.Horizontal : Axes.None) | (node.Height == 0 ? Axes.Vertical : Axes.None);
        return node;
    }
}
