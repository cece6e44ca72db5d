namespace Ringhold;

/// <summary>Edits for lists whose order does not matter.</summary>
public static class ListEditing
{
    /// <summary>
    /// Removes an entry by moving the last into its place, so a loop must look at the same index again.
    /// </summary>
    public static void RemoveBySwap<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}
