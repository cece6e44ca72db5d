namespace Ringhold.Engine;

/// <summary>
/// A rectangle of the interface. Its local position is measured from its anchor in the parent to its own pivot, and its
/// world position is its screen point. Anchors and pivot run from (0, 0), bottom left, to (1, 1), top right.
/// </summary>
public class UiNode(string name) : SceneObject(name)
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 sizeBeyondAnchors;
    private Vector2? layoutPlace;
    private bool? raycastTarget;

    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Anchor.Center;

    /// <summary>Along an axis on which the node is stretched, the size follows the parent and cannot be set.</summary>
    public Vector2 Size
    {
        get => anchorMin == anchorMax
            ? sizeBeyondAnchors
            : Vector2.Max(ParentRect.Size * (anchorMax - anchorMin) + sizeBeyondAnchors, Vector2.Zero);
        set
        {
            var size = new Vector2(
                anchorMin.X == anchorMax.X ? value.X : sizeBeyondAnchors.X,
                anchorMin.Y == anchorMax.Y ? value.Y : sizeBeyondAnchors.Y);
            if (size == sizeBeyondAnchors)
                return;
            sizeBeyondAnchors = size;
            Invalidate();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>Where it is on the screen, as long as it is not turned.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (min, max) = (ToWorld(Rect.Min), ToWorld(Rect.Max));
            return new Rect(Vector2.Min(min, max), Vector2.Max(min, max));
        }
    }

    /// <summary>
    /// Whether it catches the pointer. Unless set, it does when one of its components handles the pointer.
    /// </summary>
    public bool RaycastTarget
    {
        get => raycastTarget ?? Find<IPointerHandler>() is not null;
        set => raycastTarget = value;
    }

    /// <summary>Whether everything below it is seen and touched only inside its rectangle.</summary>
    public bool MasksChildren { get; set; }

    /// <summary>What arranges its active children, if anything does.</summary>
    public Layout? Layout { get; set; }

    /// <summary>The axes on which it takes the size of its content: its layout's, or its text's.</summary>
    public Axes Fit { get; set; }

    /// <summary>Its share of the room that a row or column has left over; 0 keeps its own length.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps its own anchors under a parent with a layout, as a badge or a backdrop does.</summary>
    public bool IgnoresLayout { get; set; }

    internal override bool IsInWorld => false;

    internal CanvasGroup? Group { get; set; }

    /// <summary>Its top-left corner in the parent's space, unscaled and unturned.</summary>
    internal Vector2 Corner => Origin + LocalPosition + Rect.TopLeft;

    protected override Vector2 Origin
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * Pivot);
        }
    }

    private Rect ParentRect => Parent is UiNode parent ? parent.Rect : default;

    /// <summary>Pins it to a point of the parent, or stretches it on the axes where the two anchors differ.</summary>
    /// <param name="size">Its size where it is pinned, and what is added to the anchors' span where it is not.</param>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 size)
    {
        (anchorMin, anchorMax, sizeBeyondAnchors) = (min, max, size);
        Invalidate();
    }

    /// <summary>Whether a pointer at this screen point is on it.</summary>
    public virtual bool Raycast(Vector2 screenPoint) => Covers(screenPoint);

    public bool Covers(Vector2 screenPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>
    /// Fits and arranges this subtree at once. Whatever is visible gets this at the end of each frame.
    /// </summary>
    public void RebuildLayout() => LayOut(this, skipUnseen: false);

    internal static void LayOut(SceneObject target, bool skipUnseen)
    {
        var node = target as UiNode;
        if (skipUnseen && node?.Group is { Alpha: <= 0 })
            return;

        node?.Layout?.Arrange(node);
        node?.FitOwnContent();
        for (var i = 0; i < target.ChildSpan.Length; i++)
        {
            var child = target.ChildSpan[i];
            if (child.Active && (node?.Layout is null || child is not UiNode { IgnoresLayout: false }))
                LayOut(child, skipUnseen);
        }
    }

    internal void FitTo(Vector2 content) => Size = new Vector2(
        (Fit & Axes.Horizontal) != 0 ? content.X : Width, (Fit & Axes.Vertical) != 0 ? content.Y : Height);

    /// <summary>Puts its top-left corner at a point of the parent's space.</summary>
    internal void PlaceCorner(Vector2 topLeft)
    {
        var place = topLeft - Rect.TopLeft - Origin;
        // Only when its place changes, so that a tween can still nudge a child of a layout.
        if (place != layoutPlace)
            layoutPlace = LocalPosition = place;
    }

    /// <summary>Draws the node itself, in its own space.</summary>
    internal virtual void Draw(Painter painter, float alpha)
    {
    }

    private protected virtual void FitOwnContent()
    {
    }
}
