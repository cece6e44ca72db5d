namespace Ringhold.Engine;

/// <summary>What the engine needs from the world outside. The desktop window and the headless rig are hosts.</summary>
public interface IHost
{
    /// <summary>The tables, pictures and sounds that ship with the game.</summary>
    IFileStore Content { get; }

    /// <summary>The per-user folder for saves and the log.</summary>
    IFileStore UserData { get; }

    void SetDisplayMode(int width, int height, bool fullScreen);

    void OpenUrl(Uri address);
}
