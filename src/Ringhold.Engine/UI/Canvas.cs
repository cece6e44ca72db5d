namespace Ringhold.Engine;

/// <summary>The root of a tree of interface nodes. It covers the screen, whatever shape the window takes.</summary>
public sealed class Canvas : UiNode
{
    private static readonly List<Canvas> live = [];

    /// <param name="sortingOrder">A canvas with a higher order is drawn over, and touched before, a lower one.</param>
    public Canvas(string name, int sortingOrder = 0) : base(name)
    {
        SortingOrder = sortingOrder;
        FitScreen();
        Add(new Membership(this));
    }

    public int SortingOrder { get; }

    /// <summary>From the back to the front.</summary>
    internal static List<Canvas> Live => live;

    internal static void FitAllToScreen()
    {
        foreach (var canvas in live)
            canvas.FitScreen();
    }

    internal static void LayOutAll()
    {
        FitAllToScreen();
        foreach (var canvas in live)
            LayOut(canvas, skipUnseen: true);
    }

    private void FitScreen()
    {
        if (Size == Screen.Size)
            return;
        Size = Screen.Size;
        LocalPosition = Screen.Size / 2;
    }

    private sealed class Membership(Canvas canvas) : Component
    {
        protected override void OnEnable() =>
            live.Insert(live.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);

        protected override void OnDisable() => live.Remove(canvas);
    }
}
