namespace Ringhold.Engine;

/// <summary>A way to arrange the active children of a node, in sibling order.</summary>
public abstract class Layout
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The children being arranged; kept so that no list is made each frame.</summary>
    private protected List<UiNode> Items { get; } = [];

    internal void Arrange(UiNode node)
    {
        Items.Clear();
        for (var i = 0; i < node.ChildSpan.Length; i++)
        {
            if (node.ChildSpan[i] is UiNode { Active: true, IgnoresLayout: false } item)
                Items.Add(item);
        }

        var content = Measure(node);
        node.FitTo(content + Padding.Total);
        Place(Padding.Shrink(node.Rect), content);
    }

    /// <summary>Settles the size of every item and returns the room they take together.</summary>
    private protected abstract Vector2 Measure(UiNode node);

    private protected abstract void Place(Rect room, Vector2 content);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);
}
