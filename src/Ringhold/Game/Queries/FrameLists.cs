namespace Ringhold;

/// <summary>
/// Empty lists on loan until the next battle frame. Searches hand these out, so they make no garbage and may still
/// nest, as when one blast sets off another. Copy one to keep it across a wait.
/// </summary>
public static class FrameLists
{
    private static event Action? Recycled;

    public static List<T> Take<T>() => Shelf<T>.Take();

    internal static void Recycle() => Recycled?.Invoke();

    private static class Shelf<T>
    {
        private static readonly List<List<T>> lists = [];
        private static int lent;

        static Shelf() => Recycled += TakeBack;

        public static List<T> Take()
        {
            if (lent == lists.Count)
                lists.Add([]);
            return lists[lent++];
        }

        private static void TakeBack()
        {
            while (lent > 0)
                lists[--lent].Clear();
        }
    }
}
