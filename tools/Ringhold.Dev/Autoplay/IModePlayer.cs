namespace Ringhold.Dev;

/// <summary>
/// Plays one game mode. It acts only through the rig's pointer and keys, looks only at what the screen shows, and
/// never writes to the game.
/// </summary>
internal interface IModePlayer
{
    /// <summary>Does what the mode asks before its battle, and presses its start button.</summary>
    void Begin();

    /// <summary>Makes one move, or lets a moment pass.</summary>
    void Act();

    /// <summary>Lets a moment pass, doing only what the mode cannot end without.</summary>
    void Idle();
}
