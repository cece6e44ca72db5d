namespace Ringhold.Engine;

/// <summary>What the engine needs from the world outside. The desktop window and the headless rig are hosts.</summary>
public interface IHost
{
    /// <summary>The tables, pictures and sounds that ship with the game.</summary>
    IFileStore Content { get; }

    /// <summary>The per-user folder for saves and the log.</summary>
    IFileStore UserData { get; }

    /// <summary>
    /// The largest window that the desktop holds: the display, less its panels and the window's own frame.
    /// </summary>
    PixelSize Desktop { get; }

    /// <summary>The window as it is now; in full screen, the whole display.</summary>
    PixelSize WindowSize { get; }

    bool IsFullScreen { get; }

    /// <summary>
    /// The window changed size or mode without being asked to: the player dragged its edge or maximised it, or the
    /// desktop had its own way.
    /// </summary>
    event Action? ResizedByHand;

    /// <summary>Leaves full screen, and gives the window this size, or as much as the desktop holds, centred.</summary>
    void ResizeWindow(PixelSize size);

    /// <summary>Full screen covers the display at its own resolution; leaving it puts the window back.</summary>
    void SetFullScreen(bool fullScreen);

    void OpenUrl(Uri address);
}
