/*
 * Answers range searches over one collection from a snapshot sorted by x. Build takes the snapshot
 * and must run before the searches of a frame; after Clear they find nothing. Collect, First and
 * Nearest step through the entries with a Scan and measure the true distance only for those it
 * yields. Resolve then turns an entry back into its entity, or null if that has left the
 * collection.
 */
namespace Ringhold;

/// <summary>
/// One collection's entities sorted by x. A search starts at the finder's x, walks up and then down, and gives up a
/// side at the first entry that the x distance alone rules out.
/// </summary>
internal sealed class PositionArray<T>(GameBehaviorCollection<T> collection)
    where T : class, IGameBehavior, IFindPosition
{
    /// <summary>
    /// Kept in the collection's order, as OldIndex points into it. Its count also tells how many
    /// entries of the two arrays are valid, since they can be longer.
    /// </summary>
    private readonly List<T> entities = [];
    private SortSruct[] entries = [];
    private float[] xs = [];

    private int Count => entities.Count;

    public void Build()
    {
        entities.Clear();
        entities.AddRange(collection.Behaviors);
        if (entries.Length < Count)
        {
            // Twice the need spares allocations later: 11 entities get 22 slots, enough until
            // there are more than 22.
            entries = new SortSruct[2 * Count];
            xs = new float[2 * Count];
        }

        for (var i = 0; i < Count; i++)
        {
            entries[i] = new SortSruct(i, entities[i].Position, entities[i].Radius);
            xs[i] = entries[i].Position.X;
        }

        // Sorts xs and reorders entries along with it, so one index means the same entity in both.
        xs.AsSpan(0, Count).Sort(entries.AsSpan(0, Count));
    }

    public void Clear() => entities.Clear();

    /// <summary>Adds those whose centre is beyond the forbid range and whose edge is within the range.</summary>
    public List<TFound> Collect<TFound>(List<TFound> found, Vector2 position, float range, float forbidRange)
        where TFound : class
    {
        for (var scan = new Scan(this, position.X, range); scan.MoveNext();)
        {
            var distance = Vector2.Distance(position, scan.Current.Position);
            // Both bounds are strict. With range 3, forbid range 1 and radius 0.5, a centre at
            // distance 3.4 is a hit, but one at 3.5 or at 1 is not. Resolve comes last because it
            // may search the whole collection.
            if (forbidRange < distance && distance < scan.Current.Radius + range && Resolve(scan.Current) is TFound hit)
                found.Add(hit);
        }

        return found;
    }

    /// <summary>
    /// The answer follows the scan's order, up from the finder's x and then down, so it need not be
    /// the nearest.
    /// </summary>
    public T? First(Vector2 position, float range)
    {
        for (var scan = new Scan(this, position.X, range); scan.MoveNext();)
        {
            if (EdgeDistance(scan.Current, position) < range)
                return Resolve(scan.Current);
        }

        return null;
    }

    public T? Nearest(Vector2 position, float range)
    {
        // StartIndex gives -1 for an empty array, which could not index entries.
        if (Count == 0)
            return null;

        // This first guess may be out of range, which the check at the end catches.
        var nearest = entries[StartIndex(position.X)];
        var best = EdgeDistance(nearest, position);
        for (var scan = new Scan(this, position.X, range); scan.MoveNext(giveUpBeyond: best);)
        {
            if (EdgeDistance(scan.Current, position) is var distance && distance < best)
                (nearest, best) = (scan.Current, distance);
        }

        return best <= range ? Resolve(nearest) : null;
    }

    private static float EdgeDistance(in SortSruct entry, Vector2 position) =>
        Vector2.Distance(position, entry.Position) - entry.Radius;

    private int StartIndex(float x)
    {
        // On a miss BinarySearch returns the complement of the next larger entry's index. For xs
        // 2, 5 and 9, an x of 6 starts at index 2, and an x of 12 gives 3, cut to 2.
        var index = Array.BinarySearch(xs, 0, Count, x);
        return Math.Min(index < 0 ? ~index : index, Count - 1);
    }

    // The collection may have changed since the frame began, so its index alone could name somebody else by now.
    private T? Resolve(in SortSruct entry)
    {
        var entity = entities[entry.OldIndex];
        var listed = collection.Behaviors;
        var unmoved = entry.OldIndex < listed.Count && listed[entry.OldIndex] == entity;
        return unmoved || listed.Contains(entity) ? entity : null;
    }

    private ref struct Scan
    {
        private readonly ReadOnlySpan<SortSruct> entries;
        private readonly float x;
        private readonly float range;
        private readonly int start;
        private int index;
        private int step = 1;

        public Scan(PositionArray<T> array, float x, float range)
        {
            entries = array.entries.AsSpan(0, array.Count);
            this.x = x;
            this.range = range;
            start = array.StartIndex(x);
            // One below start, so that the first MoveNext lands on start.
            index = start - 1;
        }

        public readonly ref readonly SortSruct Current => ref entries[index];

        public bool MoveNext(float giveUpBeyond = float.PositiveInfinity)
        {
            index += step;
            if (InReach(giveUpBeyond))
                return true;
            // The scan turns round once, to the entry below start. When the downward walk ends
            // too, it is over.
            if (step < 0)
                return false;
            (index, step) = (start - 1, -1);
            return InReach(giveUpBeyond);
        }

        private readonly bool InReach(float giveUpBeyond)
        {
            // As an unsigned number -1 becomes huge, so one comparison guards both ends.
            if ((uint)index >= (uint)entries.Length)
                return false;
            var dx = Math.Abs(Current.Position.X - x);
            return dx <= giveUpBeyond && dx - Current.Radius <= range;
        }
    }
}
