namespace Ringhold;

/// <summary>Runs the crush mode's shots (aim, choose a strength, watch) until the balls or the shots run out.</summary>
public sealed class UICrush : ModePanel, IClosable
{
    /// <summary>The share of the screen's width that lies to either side of the strength gauge.</summary>
    public const float GaugeMargin = 0.25f;

    private const float RestingSpeed = 0.02f;

    /// <summary>On the board: the cloth, one unit in radius, and the rim around it.</summary>
    public required SceneObject table { get; init; }

    public required SceneObject aimHint { get; init; }

    public required SceneObject strengthBar { get; init; }

    public required Image strengthFill { get; init; }

    public required float maxStrength { get; init; }

    /// <summary>The number of shots at each difficulty.</summary>
    public required int[] difShoots { get; init; }

    public required Text ballCountText { get; init; }

    public CrushPeriod CrushPeriod { get; private set; }

    public EOBJ_AimBonuceHandler MainBonucer { get; private set; } = null!;

    /// <summary>The balls still in play, the main one among them.</summary>
    public List<EOBJ_BounceHandler> AllBonucer { get; private set; } = [];

    public float Strength
    {
        get;
        private set
        {
            field = Maths.Clamp(value, 0, maxStrength);
            strengthFill.FillAmount = field / maxStrength;
        }
    }

    public int RemainShoot
    {
        get;
        private set
        {
            field = value;
            ballCountText.Value = "X" + value.Plain();
        }
    }

    /// <summary>While a strength is being chosen, which Esc calls off as a right click does.</summary>
    public bool IsOpen => CrushPeriod == CrushPeriod.Strength && GameRes.GamePeriod == GamePeriod.Battle;

    private bool IsCleared => AllBonucer.Count <= 1;

    // A press on the pause or speed button must not cost a shot.
    private static bool BoardPressed => Input.ButtonDown(MouseButton.Left) && !PointerRouter.IsOverInterface;

    public override void Initialize()
    {
        AllBonucer =
        [
            .. GameEntity.EnvrionmentObjectCollection.Behaviors
                .Select(thing => thing.SceneObject.Find<EOBJ_BounceHandler>()).OfType<EOBJ_BounceHandler>(),
        ];
        var main = AllBonucer.Find(ball => ball.isMainBonucer)
            ?? throw new ContentException(WaveFactory.LayoutPath(GameData.CurrentLevelName), "there is no cue ball");
        MainBonucer = main.SceneObject.Get<EOBJ_AimBonuceHandler>();

        // It is a ball's centre that turns back at the edge of the ring.
        table.SetScale(GameData.CurrentLevelData.centerrange + EOBJ_BounceHandler.Radius);
        table.Active = true;
        ChangeCrushPeriod(CrushPeriod.Prepare);
        RemainShoot = difShoots[GameData.CurrentDifficulty];
    }

    public void OnStartBattleBtnClick() => StartBattle();

    public void ChangeCrushPeriod(CrushPeriod period)
    {
        CrushPeriod = period;
        if (period == CrushPeriod.Strength)
            EscapeKey.Opened(this);
        aimHint.Active = period == CrushPeriod.Aim;
        strengthBar.Active = period == CrushPeriod.Strength;
        MainBonucer.aimLine.SceneObject.Active = period is CrushPeriod.Aim or CrushPeriod.Strength;
        if (period == CrushPeriod.Aim)
            AimAtPointer();
        else if (period == CrushPeriod.GameEnd && IsCleared)
            BattleManager.Instance.Win();
        else if (period == CrushPeriod.GameEnd)
            BattleManager.Instance.ChangePeroid(GamePeriod.End);
    }

    public override void UIUpdate(float dt)
    {
        if (GameRes.IsPaused || GameRes.GamePeriod != GamePeriod.Battle)
            return;
        switch (CrushPeriod)
        {
            case CrushPeriod.Aim when !PointerRouter.IsOverInterface:
                AimAtPointer();
                if (BoardPressed)
                    ChangeCrushPeriod(CrushPeriod.Strength);
                break;
            case CrushPeriod.Strength:
                ChooseStrength();
                break;
            case CrushPeriod.Crush when AllAtRest():
                ChangeCrushPeriod(!IsCleared && RemainShoot > 0 ? CrushPeriod.Aim : CrushPeriod.GameEnd);
                break;
        }
    }

    public void Close() => ChangeCrushPeriod(CrushPeriod.Aim);

    private void AimAtPointer() => MainBonucer.Aim(InputManager.GetMouseWorldPosition() - MainBonucer.Pos);

    private void ChooseStrength()
    {
        var across = InputManager.GetMouseScreenPosition().X / Screen.Width;
        Strength = maxStrength * (across - GaugeMargin) / (1 - 2 * GaugeMargin);
        if (BoardPressed)
        {
            MainBonucer.Shoot(Strength);
            RemainShoot--;
            ChangeCrushPeriod(CrushPeriod.Crush);
        }
        else if (Input.ButtonDown(MouseButton.Right))
        {
            ChangeCrushPeriod(CrushPeriod.Aim);
        }
    }

    private bool AllAtRest() =>
        !AllBonucer.Exists(static ball => ball.IsFalling || ball.Rigidbody.Velocity.Length() > RestingSpeed);
}
