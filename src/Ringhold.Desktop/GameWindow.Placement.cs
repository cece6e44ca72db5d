using SDL;
using static SDL.SDL3;

namespace Ringhold.Desktop;

// How large the window is, where it stands on the desktop, and full screen.
internal sealed unsafe partial class GameWindow
{
    private (int Top, int Left, int Bottom, int Right) frame;
    private (int X, int Y, int Width, int Height)? windowed;
    private bool coversDisplay;
    private (PixelSize Size, bool FullScreen) known;

    /// <summary>
    /// The window changed size or mode, and not through <see cref="Resize"/> or <see cref="SetFullScreen"/>.
    /// </summary>
    public event Action? ChangedByHand;

    /// <summary>In real pixels, less the panels of the desktop and the window's own frame.</summary>
    public PixelSize Desktop
    {
        get
        {
            var usable = UsableBounds();
            var density = SDL_GetWindowPixelDensity(window);
            return new PixelSize(
                (int)((usable.w - frame.Left - frame.Right) * density),
                (int)((usable.h - frame.Top - frame.Bottom) * density));
        }
    }

    public PixelSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new PixelSize(width, height);
        }
    }

    public bool IsFullScreen => coversDisplay || HasFullScreen;

    private bool HasFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Centred in the desktop, and no larger than it holds.</summary>
    public void Resize(PixelSize size)
    {
        SetFullScreen(false);
        // A maximised window would keep its size.
        SDL_RestoreWindow(window);
        SDL_SyncWindow(window);
        MeasureFrame();
        var density = SDL_GetWindowPixelDensity(window);
        var fitted = size.ShrunkInto(Desktop);
        var (width, height) = (Maths.RoundToInt(fitted.Width / density), Maths.RoundToInt(fitted.Height / density));
        var usable = UsableBounds();
        var left = usable.x + frame.Left + (usable.w - frame.Left - frame.Right - width) / 2;
        var top = usable.y + frame.Top + (usable.h - frame.Top - frame.Bottom - height) / 2;
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, left, top);
        Settle();
    }

    /// <summary>
    /// Full screen keeps the desktop's own resolution, which is the sharpest and disturbs no other window. Leaving it
    /// puts the window back where it was, which not every desktop does by itself.
    /// </summary>
    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen == IsFullScreen)
            return;
        if (fullScreen)
            windowed = Place();
        coversDisplay = false;
        if (!SDL_SetWindowFullscreen(window, fullScreen))
            Log.Warning($"Could not change the display mode: {SDL_GetError()}");
        SDL_SyncWindow(window);
        if (fullScreen && !HasFullScreen)
            CoverDisplay();
        else if (!fullScreen && windowed is var (x, y, width, height) && Place() != windowed)
            PlaceAt(x, y, width, height);
        Settle();
    }

    /// <summary>Takes in a change that came from elsewhere, and tells whoever follows the window.</summary>
    public void Follow()
    {
        Measure();
        coversDisplay &= !HasFullScreen && Place() == DisplayBounds();
        MeasureFrame();
        if ((PixelSize, IsFullScreen) == known)
            return;
        known = (PixelSize, IsFullScreen);
        ChangedByHand?.Invoke();
    }

    /// <summary>Waits for the desktop to carry out what was asked, and knows the change as the game's own.</summary>
    private void Settle()
    {
        SDL_SyncWindow(window);
        Measure();
        MeasureFrame();
        known = (PixelSize, IsFullScreen);
    }

    /// <summary>
    /// Full screen has no frame and a maximised window may have less of one, so the frame that a plain window had
    /// stands for theirs.
    /// </summary>
    private void MeasureFrame()
    {
        int top, left, bottom, right;
        var plain = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) == 0 && !IsFullScreen;
        if (plain && SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            frame = (top, left, bottom, right);
    }

    /// <summary>
    /// Full screen is the window manager's to grant, and without one it never comes. A window without a manager has
    /// no frame either, so one that covers the display looks just the same.
    /// </summary>
    private void CoverDisplay()
    {
        var (x, y, width, height) = DisplayBounds();
        PlaceAt(x, y, width, height);
        coversDisplay = true;
    }

    private void PlaceAt(int x, int y, int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, x, y);
        SDL_SyncWindow(window);
    }

    private (int X, int Y, int Width, int Height) DisplayBounds()
    {
        SDL_Rect bounds;
        _ = SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &bounds);
        return (bounds.x, bounds.y, bounds.w, bounds.h);
    }

    private SDL_Rect UsableBounds()
    {
        SDL_Rect usable;
        var display = SDL_GetDisplayForWindow(window);
        if (!SDL_GetDisplayUsableBounds(display, &usable) && !SDL_GetDisplayBounds(display, &usable))
            Log.Warning($"Could not measure the desktop: {SDL_GetError()}");
        return usable;
    }

    private (int X, int Y, int Width, int Height) Place()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return (x, y, width, height);
    }
}
