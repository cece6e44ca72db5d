/*
 * Keeps routines in one list, which Start appends to and Update resumes from, then rids of those
 * that ended.
 */
namespace Ringhold.Engine;

/// <summary>Resumes the waiting routines once a frame, in the order they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> waiting = [];

    public static int Count => waiting.Count(routine => routine.IsRunning);

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        waiting.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void Update()
    {
        // By index, because a resumed routine may start another, and a list that grows would break
        // a foreach.
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].IsDue)
                waiting[i].Resume();
        }

        waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => waiting.Clear();
}
