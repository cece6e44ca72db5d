namespace Ringhold;

/// <summary>Fires the current weapon from the centre of the board at the pointer, as fast as it will go.</summary>
public sealed class UIShooting : ModePanel
{
    public const int FastWeapon = 0;
    public const int ExplosiveWeapon = 1;

    private readonly TempShooter tempShooter = new(DamageType.Normal, AttackSource.Turret);
    private IntervalTimer shootTimer;
    private Vector2 worldPos;

    public required AudioClip shootClip { get; init; }

    /// <summary>The bullet template of each weapon. The three lists below are in the same order.</summary>
    public required string[] weaponNames { get; init; }

    /// <summary>Shots a second.</summary>
    public required float[] shootSpeeds { get; init; }

    public required int[] damages { get; init; }

    public required float[] splashs { get; init; }

    public required SwitchSlot switchSlot { get; init; }

    /// <summary>On the board; holds the line, the circle and the crosshair.</summary>
    public required SceneObject sights { get; init; }

    public required LineRenderer aimLine { get; init; }

    public required RangeHolder aimCircle { get; init; }

    public required SceneObject crosshair { get; init; }

    public int CurrentWeapon
    {
        get;
        private set
        {
            field = value;
            aimLine.SceneObject.Active = value == FastWeapon;
            aimCircle.SceneObject.Active = value == ExplosiveWeapon;
        }
    }

    private static float Range => GameData.CurrentLevelData.centerrange;

    public override void Initialize()
    {
        sights.Active = true;
        CurrentWeapon = FastWeapon;
        aimCircle.SetRange(splashs[ExplosiveWeapon]);
        aimLine.SetPoints(Vector2.UnitY, Vector2.UnitY * (Range + 1));
        aimLine.Material.ScrollTexture(-Vector2.UnitX, 1);
        switchSlot.SetSlot(this);
    }

    public override void UIUpdate(float dt)
    {
        // The sights follow the pointer in a pause as well; the stopped clock is what keeps the gun quiet.
        worldPos = InputManager.GetMouseWorldPosition();
        UpdateAimPos();
        if (GameRes.GamePeriod != GamePeriod.Battle)
            return;

        switchSlot.SlotUpdate(dt);
        if (shootTimer.Tick(dt, 1 / shootSpeeds[CurrentWeapon]))
            ShootBullet();
    }

    public override void Hide()
    {
        base.Hide();
        sights.Active = false;
    }

    public void OnBattleStartBtnClick() => StartBattle();

    public void SwitchWeapon(int index) => CurrentWeapon = index;

    private void UpdateAimPos()
    {
        aimCircle.SceneObject.Position = crosshair.Position = worldPos;
        aimLine.SceneObject.Rotation = worldPos.UpRotation();
    }

    private void ShootBullet()
    {
        Sound.Instance.PlayPitchEffect(shootClip);
        Bullet.Fire(weaponNames[CurrentWeapon], new Shot(
            worldPos, Vector2.Zero, tempShooter, Range, damages[CurrentWeapon], splashs[CurrentWeapon]));

        // The kick.
        crosshair.SetScale(1.2f);
        crosshair.TweenScale(1, 0.12f);
    }
}
