namespace Ringhold.Engine;

/// <summary>
/// The members of something that runs every frame, in the order they joined. Members may join and leave in the
/// middle of a pass: leaving only blanks a place, and the gaps are closed before the next pass.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> places = [];
    private readonly Dictionary<T, int> placeOf = new(ReferenceEqualityComparer.Instance);

    public int Count => placeOf.Count;

    public void Add(T member)
    {
        if (placeOf.TryAdd(member, places.Count))
            places.Add(member);
    }

    public void Remove(T member)
    {
        if (placeOf.Remove(member, out var place))
            places[place] = null;
    }

    /// <summary>Starts a pass over those who are members now. Passes over one roster must not nest.</summary>
    public Pass GetEnumerator()
    {
        if (places.Count > 2 * placeOf.Count)
            CloseGaps();
        return new Pass(places);
    }

    private void CloseGaps()
    {
        places.RemoveAll(static member => member is null);
        for (var i = 0; i < places.Count; i++)
            placeOf[places[i]!] = i;
    }

    public struct Pass(List<T?> places)
    {
        private readonly int end = places.Count;
        private int index = -1;

        public readonly T Current => places[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (places[index] is not null)
                    return true;
            }

            return false;
        }
    }
}
