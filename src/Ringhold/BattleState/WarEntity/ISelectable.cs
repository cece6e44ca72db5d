namespace Ringhold;

/// <summary>What the player can tap on the board.</summary>
public interface ISelectable
{
    void OnSelect(bool value);

    void OnClick();
}
