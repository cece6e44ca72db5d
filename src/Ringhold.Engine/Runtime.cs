namespace Ringhold.Engine;

/// <summary>Runs the engine for a host: one start, any number of frames, one stop.</summary>
public static class Runtime
{
    private static IHost? host;

    /// <summary>Raised once when the application ends, however it was asked to, while the scene still stands.</summary>
    public static event Action? Quitting;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>The rate at which a host with a real clock should ask for frames.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool QuitRequested { get; private set; }

    /// <summary>Starts from a clean slate, so that one process can run the game many times over.</summary>
    public static void Start(IHost newHost)
    {
        Scene.Reset();
        Tweens.KillAll();
        Routines.Reset();
        Physics.Reset();
        Steering.Reset();
        Time.Reset();
        Input.Reset();
        PointerRouter.Reset();
        Resources.Reset();
        Mixer.Reset();
        Quitting = null;
        QuitRequested = false;
        host = newHost;
    }

    /// <summary>
    /// Advances everything by one frame. Drawing is a separate step, which a headless run leaves out.
    /// </summary>
    public static void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Scene.RunStarts();
        PointerRouter.Update();
        while (Time.TakeFixedStep())
        {
            Scene.FixedUpdate(Time.FixedStep);
            Physics.Step(Time.FixedStep);
        }

        Solver.Interpolate(Time.StepFraction);
        Scene.Update(Time.DeltaTime);
        Tweens.Update();
        Routines.Update();
        Steering.Update(Time.DeltaTime);
        Scene.LateUpdate();
        Canvas.LayOutAll();
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void Stop()
    {
        Quitting?.Invoke();
        Quitting = null;
        Scene.Reset();
    }
}
