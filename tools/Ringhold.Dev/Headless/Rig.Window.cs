namespace Ringhold.Dev;

// A window that does as it is told at once, on a desktop without panels or frames. The rig's own screen, which
// pictures are drawn at, stays as it is.
public sealed partial class Rig
{
    private PixelSize windowed;

    public event Action? ResizedByHand;

    public PixelSize Desktop { get; }

    public PixelSize WindowSize { get; private set; }

    public bool IsFullScreen { get; private set; }

    /// <summary>Drags the window's edge, as a player would.</summary>
    public void ResizeByHand(PixelSize size)
    {
        (IsFullScreen, WindowSize) = (false, size);
        ResizedByHand?.Invoke();
    }

    void IHost.ResizeWindow(PixelSize size) => (IsFullScreen, WindowSize) = (false, size.ShrunkInto(Desktop));

    void IHost.SetFullScreen(bool fullScreen)
    {
        if (fullScreen == IsFullScreen)
            return;
        if (fullScreen)
            windowed = WindowSize;
        (IsFullScreen, WindowSize) = (fullScreen, fullScreen ? Desktop : windowed);
    }
}
