using System.Diagnostics;
using Ringhold.Desktop;

namespace Ringhold.Dev;

/// <summary>Has the autoplayer fight the last level in the game's window, and measures its busiest stretch.</summary>
internal static class WindowBench
{
    private const int MeasuredFrames = 900;

    // The rest of the battle is only glimpsed, which is enough to fill the atlas as playing it would.
    private const int FramesPerGlimpse = 60;

    private static readonly Trial trial = new("5-8");

    public static IEnumerable<Reading> Measure()
    {
        var (height, crowd) = Rehearse();
        var frames = new Timings();
        long garbage = 0;
        int fullCollections;
        string device;
        using (var rig = trial.Open())
        using (var window = BenchWindow.Open())
        using (new AudioOutput())
        {
            var whole = () =>
            {
                EventPump.Drain(window);
                Runtime.Frame(Rig.FrameSeconds);
                window.Draw();
            };
            var frame = 0;
            rig.RunFrame = () =>
            {
                if (++frame > height - MeasuredFrames / 2 && frames.Count < MeasuredFrames)
                    garbage += Allocated(frames, whole);
                else if (frame % FramesPerGlimpse == 0)
                    whole();
                else
                    Runtime.Frame(Rig.FrameSeconds);
            };

            // What the rehearsal left behind is not this battle's to collect.
            GC.Collect();
            var collectedBefore = GC.CollectionCount(GC.MaxGeneration);
            new Autoplayer(rig, trial).PlayBattle();
            fullCollections = GC.CollectionCount(GC.MaxGeneration) - collectedBefore;
            device = window.GraphicsDevice;
        }

        yield return new("window_frame_ms", frames.Median, 16.7,
            $"{crowd} enemies, 99th percentile {frames.Percentile(99):0.0}, on {device}");
        yield return new("alloc_kb_per_frame", garbage / 1024.0 / frames.Count, 16,
            $"{fullCollections} full collections")
        {
            IsSpoilt = fullCollections > 0,
        };

        // Nobody plays the executable, so the battle just fought in its window stands in for that part of its life.
        var fought = Megabytes(Process.GetCurrentProcess());
        var (title, map, board) = (PeakOf(), PeakOf("--scene", SceneNames.Menu), PeakOf("--level", trial.Level));
        yield return new("peak_mb", new[] { title, map, board, fought }.Max(), 500,
            $"executable: title {title:0}, map {map:0}, {trial.Level} {board:0}; the battle above {fought:0}");
    }

    /// <returns>The frame with the most enemies, and their number. Both hold for the next run too.</returns>
    private static (int Frame, int Enemies) Rehearse()
    {
        using var rig = trial.Open();
        var (frame, height) = (0, (Frame: 0, Enemies: 0));
        rig.RunFrame = () =>
        {
            Runtime.Frame(Rig.FrameSeconds);
            frame++;
            if (GameRes.EnemyRemained > height.Enemies)
                height = (frame, GameRes.EnemyRemained);
        };
        new Autoplayer(rig, trial).PlayBattle();
        return height;
    }

    /// <returns>The bytes allocated on all threads while the frame ran. The autoplayer thinks between frames.</returns>
    private static long Allocated(Timings frames, Action frame)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        frames.Time(frame);
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }

    private static double PeakOf(params string[] options)
    {
        using var game = new GameProcess(options);
        game.AwaitFirstFrame();
        Thread.Sleep(TimeSpan.FromSeconds(4));
        return Megabytes(game.Process);
    }

    private static double Megabytes(Process process) => process.PeakWorkingSet64 / (1024.0 * 1024);
}
