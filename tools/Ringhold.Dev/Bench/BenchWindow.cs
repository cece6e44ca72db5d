using Ringhold.Desktop;
using static SDL.SDL3;

namespace Ringhold.Dev;

/// <summary>Opens the game's own window for a rig to be drawn in.</summary>
internal static class BenchWindow
{
    private const int Width = 1920;
    private const int Height = 1080;

    /// <summary>At the size that the budgets are set for, and not waiting for the display.</summary>
    public static GameWindow Open()
    {
        // The executable has done both by the time anyone has clicked through to a battle.
        Task.WaitAll(Art.ReadAhead(ContentFolder.Open()), AudioClip.DecodeAhead());
        var window = new GameWindow();
        window.Resize(new PixelSize(Width, Height));
        SDL_GL_SetSwapInterval(0);
        if ((Screen.PixelWidth, Screen.PixelHeight) == (Width, Height))
            return window;

        window.Dispose();
        throw new NoDisplayException(
            $"This display has no room for a window of {Width}x{Height}. On Linux, unset DISPLAY to get one that has.");
    }
}
