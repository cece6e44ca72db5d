namespace Ringhold.Desktop;

/// <summary>Starts the game in a window, and turns whatever goes wrong into a message and an exit code.</summary>
internal static class Program
{
    /// <summary>Logged once there is something to see, which tells a slow start from a hung one.</summary>
    public const string FirstFrameNotice = "The first frame is up.";

    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        try
        {
            return Run(LaunchOptions.Parse(args));
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine(exception.Message);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return BadUsage;
        }
    }

    private static int Run(LaunchOptions options)
    {
        if (options.WantsHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        using var log = new LogWriter(options.DataFolder);
        // Only other threads end up here. The main one is caught below, where the window can be closed first.
        AppDomain.CurrentDomain.UnhandledException +=
            (_, crash) => CrashReport.Show((Exception)crash.ExceptionObject, log.FilePath);
        try
        {
            Play(options);
            return 0;
        }
        catch (NoDisplayException exception)
        {
            Log.Error(exception.Message);
            return Failure;
        }
        catch (Exception exception) when (exception is not UsageException)
        {
            CrashReport.Show(exception, log.FilePath);
            return Failure;
        }
    }

    private static void Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        var content = ContentFolder.Open();
        // At once, so that the SVG reader warms up while the window opens.
        _ = Art.ReadAhead(content);
        using var window = new GameWindow();
        Runtime.Start(new DesktopHost(content, new DiskFileStore(options.DataFolder), window));
        Log.Info($"{Product.Name} {Product.Version}, drawing with {window.GraphicsDevice}");
        window.SetIcon(content);
        options.Launch.Start();

        using var audio = new AudioOutput();
        var clock = new FrameClock();
        for (var first = true; !Runtime.QuitRequested && !signals.Received; first = false)
        {
            var seconds = clock.WaitForNextFrame();
            EventPump.Drain(window);
            Runtime.Frame(seconds);
            window.Draw();
            if (!first)
                continue;
            Log.Info(FirstFrameNotice);
            _ = AudioClip.DecodeAhead();
        }

        Runtime.Stop();
        Log.Info("Quit.");
    }
}
