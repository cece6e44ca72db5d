namespace Ringhold;

/// <summary>Something the player can have open, such as a window, a tip or a card in hand, for Esc to close.</summary>
public interface IClosable
{
    /// <summary>Open, and the player's to close: not a window that fades out, nor what a lesson holds open.</summary>
    bool IsOpen { get; }

    /// <summary>As its own close control does. It may decline, and the press of Esc is spent all the same.</summary>
    void Close();
}
