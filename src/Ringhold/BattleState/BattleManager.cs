namespace Ringhold;

/// <summary>
/// Runs a battle through its periods in the level's game mode, and is the way to its systems and panels. Rules, spells
/// and the dying run their routines on it, so that those end with the battle.
/// </summary>
public sealed class BattleManager : Singleton<BattleManager>, IManager, ILateUpdatable
{
    private bool isUndecided;

    public required CameraController CameraController { get; init; }

    public required ShootingCameraController ShootingCameraController { get; init; }

    public required SizeCameraController SizeCameraController { get; init; }

    public required BoardSystem BoardSystem { get; init; }

    public required DraggingHolder DraggingHolder { get; init; }

    public required UISlot UiSlot { get; init; }

    public required UIShooting UiShooting { get; init; }

    public required UICrush UiCrush { get; init; }

    public required UIOrc UiOrc { get; init; }

    public required WaveSystem WaveSystem { get; init; }

    public required RuleSystem RuleSystem { get; init; }

    public required UIBattle UiBattle { get; init; }

    public required UIGameEnd UiGameEnd { get; init; }

    public required UIGamePause UiGamePause { get; init; }

    public required UIGuide UiGuide { get; init; }

    public required UIIndicator UiIndicator { get; init; }

    /// <summary>In test mode, the one window that belongs to the battle scene itself.</summary>
    public UITest? DeveloperPanel { get; init; }

    public ModeHandler ModeHandler { get; private set; } = null!;

    public void Initialize()
    {
        ModeHandler = GameData.CurrentLevelData.levelmode switch
        {
            LevelMode.Basic or LevelMode.Challenge or LevelMode.Mining or LevelMode.NightBattle
                or LevelMode.ProtectBattle or LevelMode.TimeLimit => new BasicMode(this),
            LevelMode.PlacementBattle => new PlacementMode(this),
            LevelMode.Shooting => new ShootingMode(this),
            LevelMode.Crush => new CrushMode(this),
            LevelMode.Orc => new OrcMode(this),
            var mode => throw new ContentException(nameof(LevelDataExcel), $"there is no game mode for {mode}"),
        };
        ModeHandler.OnModeInitialize();
        isUndecided = true;
        ChangePeroid(GamePeriod.Prepare);
    }

    public void GameUpdate(float dt) => ModeHandler.OnModeUpdate(dt);

    public void GameFixedUpdate(float dt) => ModeHandler.OnModeFixedUpdate(dt);

    public void LateUpdate() => GameEntity.EntityLateUpdate();

    public void Release()
    {
        isUndecided = false;
        ModeHandler.OnModeRelease();
        StopRoutines();
    }

    /// <summary>
    /// Starts the mode's routine for the period, beside any still running. After the end nothing changes.
    /// </summary>
    public void ChangePeroid(GamePeriod period)
    {
        if (!isUndecided)
            return;
        isUndecided = period != GamePeriod.End;

        // The last blow can fall in the very frame of a pause.
        if (!isUndecided && UiGamePause.IsActive)
            UiGamePause.ContinueBtnClick();
        GameRes.GamePeriod = period;
        StartRoutine(period switch
        {
            GamePeriod.Prepare => ModeHandler.OnModePrepare(),
            GamePeriod.Battle => ModeHandler.OnModeStart(),
            _ => ModeHandler.OnModeEnd(),
        });
    }

    /// <summary>Ends the battle as won, unless it has been decided already: the first result stands.</summary>
    public void Win()
    {
        GameRes.GameWin |= isUndecided;
        ChangePeroid(GamePeriod.End);
    }

    /// <returns>False, with nothing spent, if the coins do not suffice.</returns>
    public bool CostCoin(int amount)
    {
        if (GameRes.Coin < amount)
            return false;
        GameRes.Coin -= amount;
        return true;
    }

    /// <summary>Collects a pick-up, unless a thief is waiting for it.</summary>
    public void GetCoin(int amount, Vector2 pos)
    {
        Sound.Instance.PlayPitchEffect("Sound_GetCoin");
        if (GameRes.Steal > 0)
        {
            GameRes.Steal--;
            GameData.JumpStealCrystal(pos);
        }
        else
        {
            GameRes.Coin += amount;
            GameData.JumpCrystal(pos);
        }

        GameEvents.GetCoin(amount);
    }

    public void AddScroll(string scrollName) => UiSlot.AddScroll(scrollName);

    public void SetDragging(ISlotData slotData)
    {
        DraggingHolder.SetDragging(slotData);
        GameRes.SelectableObj = null;
    }

    /// <summary>Closes the drag, and refunds its card unless that has been spent.</summary>
    public void CancelDragging()
    {
        GameRes.SelectingSlot?.OnSlotConfirm(false);
        DraggingHolder.CancelDraging();
    }

    public void ShowLevelInfo(bool value) => UiBattle.ShowLevelInfo(value);

    public void OpenPausePanel() => UiGamePause.Show();

    public Enemy? SpawnEnemy(string enemyName, Vector2 spawnPos) => WaveSystem.SpawnEnemy(enemyName, spawnPos);
}
