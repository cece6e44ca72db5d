using System.Runtime.CompilerServices;

namespace Ringhold.Dev;

/// <summary>
/// Hosts the engine without a window, on a clock that only moves when told to. The engine's state is global, so there
/// is one rig at a time.
/// </summary>
public sealed partial class Rig : IHost, IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<(LogLevel Level, string Message)> logged = [];
    private readonly string? temporaryFolder;

    /// <summary>Starts the bare engine, with an empty scene.</summary>
    /// <param name="dataFolder">Outlives the rig if given; otherwise a temporary one is used.</param>
    /// <param name="desktop">The room for the window, which starts at 1920×1080 and as large as that allows.</param>
    public Rig(int seed = 1, string? dataFolder = null, PixelSize? desktop = null)
    {
        Desktop = desktop ?? new PixelSize(1920, 1080);
        WindowSize = new PixelSize(1920, 1080).ShrunkInto(Desktop);
        if (dataFolder is null)
            temporaryFolder = Path.Join(Path.GetTempPath(), $"ringhold-{Guid.NewGuid():N}");
        UserData = new DiskFileStore(dataFolder ?? temporaryFolder!);
        Screen.Resize(1920, 1080);
        Runtime.Start(this);
        Rng.Seed(seed);
        Log.Written += Record;
    }

    /// <summary>The real content, unless a test puts a fixture in its place.</summary>
    public IFileStore Content { get; set; } = ContentFolder.Open();

    public IFileStore UserData { get; set; }

    public IReadOnlyList<string> LogLines => Lines(LogLevel.Info);

    /// <summary>The warnings and errors logged so far: none, in a healthy run.</summary>
    public IReadOnlyList<string> Problems => Lines(LogLevel.Warning);

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Runs one frame. Whoever wants to watch or draw every frame puts a wrapper in its place.</summary>
    public Action RunFrame { get; set; } = static () => Runtime.Frame(FrameSeconds);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame();
    }

    /// <param name="seconds">Real time, so a battle at double speed gets twice as far.</param>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <returns>The seconds it took.</returns>
    /// <exception cref="TimeoutException">The condition never came true.</exception>
    public float RunUntil(
        Func<bool> condition,
        float timeout = 10,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds >= timeout)
                throw new TimeoutException($"Still not true after {timeout} s: {description}");
            Step();
        }

        return frames * FrameSeconds;
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Dispose()
    {
        try
        {
            Runtime.Stop();
        }
        finally
        {
            CleanUp();
        }
    }

    void IHost.OpenUrl(Uri address) => OpenedUrls.Add(address);

    private void CleanUp()
    {
        Log.Written -= Record;
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
    }

    private void Record(LogLevel level, string message)
    {
        lock (logged)
            logged.Add((level, message));
    }

    private List<string> Lines(LogLevel lowest)
    {
        lock (logged)
            return [.. logged.Where(line => line.Level >= lowest).Select(line => line.Message)];
    }
}
