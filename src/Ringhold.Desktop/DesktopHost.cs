using static SDL.SDL3;

namespace Ringhold.Desktop;

/// <summary>The engine's view of the desktop.</summary>
internal sealed class DesktopHost(IFileStore content, IFileStore userData, GameWindow window) : IHost
{
    public IFileStore Content => content;

    public IFileStore UserData => userData;

    public void SetDisplayMode(int width, int height, bool fullScreen) => window.SetMode(width, height, fullScreen);

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}
