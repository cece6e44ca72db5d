using System.Runtime.ExceptionServices;

namespace Ringhold.Engine;

/// <summary>
/// Threads that share out a short job with their caller. The thread pool wakes its workers one after another, which
/// takes longer than the job; these wake together.
/// </summary>
internal sealed class Crew
{
    // Measured: past a dozen, more cores hardly shorten a crowded frame, whose painting then waits on memory.
    private static readonly int helpers = Math.Min(Environment.ProcessorCount, 12) - 1;

    private readonly object bell = new();
    private readonly int parts;
    private Action<int> work = _ => { };
    private int untaken;
    private int unfinished;
    private ExceptionDispatchInfo? failure;

    public Crew(int parts)
    {
        this.parts = parts;
        for (var i = 0; i < helpers; i++)
            new Thread(Help) { IsBackground = true, Name = nameof(Crew) }.Start();
    }

    /// <summary>Does every part of the work once, and returns when all are done.</summary>
    public void Run(Action<int> work)
    {
        lock (bell)
        {
            this.work = work;
            unfinished = parts;
            Volatile.Write(ref untaken, parts);
            Monitor.PulseAll(bell);
        }

        TakeParts();
        for (var wait = new SpinWait(); Volatile.Read(ref unfinished) > 0;)
            wait.SpinOnce(sleep1Threshold: -1);
        Interlocked.Exchange(ref failure, null)?.Throw();
    }

    private void Help()
    {
        while (true)
        {
            lock (bell)
            {
                while (Volatile.Read(ref untaken) <= 0)
                    Monitor.Wait(bell);
            }

            TakeParts();
        }
    }

    // Parts are handed out in order, so that a caller can put the heavy ones first: a heavy part that started last
    // would keep every other core waiting.
    private void TakeParts()
    {
        while (Interlocked.Decrement(ref untaken) is var part and >= 0)
        {
            try
            {
                work(parts - 1 - part);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }

            Interlocked.Decrement(ref unfinished);
        }
    }
}
