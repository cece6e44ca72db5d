namespace Ringhold;

/// <summary>The panel of a mode that has no slot bar to start its battle from.</summary>
public abstract class ModePanel : IUserInterface
{
    /// <summary>The start button, with the briefing around it.</summary>
    public required SceneObject startBattleBtn { get; init; }

    protected void StartBattle()
    {
        startBattleBtn.Active = false;
        BattleManager.Instance.ChangePeroid(GamePeriod.Battle);
    }
}
