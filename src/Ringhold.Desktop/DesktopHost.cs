/*
 * Lets the engine reach the window, the two file stores and the system's link handler through one
 * interface. Window calls are forwarded to the GameWindow, so no state is kept here. Sizes are in
 * real pixels.
 */
using static SDL.SDL3;

namespace Ringhold.Desktop;

/// <summary>The engine's view of the desktop.</summary>
internal sealed class DesktopHost(IFileStore content, IFileStore userData, GameWindow window) : IHost
{
    public IFileStore Content => content;

    public IFileStore UserData => userData;

    public event Action? ResizedByHand
    {
        add => window.ChangedByHand += value;
        remove => window.ChangedByHand -= value;
    }

    public PixelSize Desktop => window.Desktop;

    public PixelSize WindowSize => window.PixelSize;

    public bool IsFullScreen => window.IsFullScreen;

    public void ResizeWindow(PixelSize size) => window.Resize(size);

    public void SetFullScreen(bool fullScreen) => window.SetFullScreen(fullScreen);

    public void OpenUrl(Uri address)
    {
        // A failure is only logged, so the caller cannot tell.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}
