/*
 * Starts the game as a child process with a temporary data folder and can wait for its first
 * frame. The owner must dispose of it, which ends the game and removes the folder.
 */
using System.Diagnostics;
using Ringhold.Desktop;

namespace Ringhold.Dev;

/// <summary>The real executable, running on a data folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ringhold-");

    public GameProcess(params string[] options) => Process = Process.Start(new ProcessStartInfo(
        "dotnet", [typeof(GameWindow).Assembly.Location, "--data", data.FullName, .. options])
    {
        RedirectStandardOutput = true,
    })!;

    public Process Process { get; }

    public void AwaitFirstFrame()
    {
        // Reading blocks until a line comes; null means that the output has closed.
        while (Process.StandardOutput.ReadLine() is { } line)
        {
            if (line.EndsWith(Desktop.Program.FirstFrameNotice, StringComparison.Ordinal))
                return;
        }

        throw new NoDisplayException("The game ended without showing a frame.");
    }

    public void Dispose()
    {
        Process.Kill();
        // Killing does not wait for the end, and a game still running could hold files open in the
        // folder deleted below.
        Process.WaitForExit();
        Process.Dispose();
        data.Delete(recursive: true);
    }
}
