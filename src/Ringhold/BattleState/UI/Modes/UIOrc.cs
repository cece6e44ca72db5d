namespace Ringhold;

/// <summary>The orc mode's start button, and then a reminder of the two marks.</summary>
public sealed class UIOrc : ModePanel
{
    public required SceneObject legend { get; init; }

    public void OnStartBattleBtnClick()
    {
        StartBattle();
        legend.Active = true;
    }
}
