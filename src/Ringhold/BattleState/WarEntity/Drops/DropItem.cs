namespace Ringhold;

/// <summary>A reward lobbed onto the board. It pays out when picked up, or when it has lain long enough.</summary>
public abstract class DropItem : WarEntity
{
    private const float PickRange = 1;
    private const float ShadowBaseSize = 0.65f;
    private const float ShadowChangeSize = 0.15f;

    // A drop on the ground swells and shrinks by this much, so that it is seen to wait for the pointer.
    private const float Throb = 1.12f;
    private const float ThrobTime = 0.5f;

    private SceneObject transShadow = null!;
    private Vector2 bodyStartPos;
    private Vector2 shadowStartPos;
    private Vector2 groundVelocity;
    private float verticalVelocity;
    private float time;
    private bool canPickWhenFly;
    private IntervalTimer dispearTimer;
    private Vector2 bodyStartScale;
    private Tween? throbbing;

    public float vVelocity { get; init; } = 5;

    public float gravity { get; init; } = -12;

    public AudioClip dropClip { get; init; } = AudioClip.Load("Sound_Drop");

    /// <summary>How long it lies on the ground.</summary>
    public float dispearTime { get; set; }

    protected SceneObject transBody { get; private set; } = null!;

    private float FullTime => -2 * vVelocity / gravity;

    public override void OnSpawn()
    {
        base.OnSpawn();
        dispearTimer.Reset();
        Rest();
        GameEntity.OtherCollection.Add(this);
    }

    // Its routines stop on the way back to the pool, the endless swell among them. The body stays where it was,
    // for a crystal picked in the air pays out there.
    public override void OnUnSpawn()
    {
        base.OnUnSpawn();
        StopThrobbing();
    }

    /// <summary>Throws it from where it is, as far and in the direction that the two points say.</summary>
    public void SetCrystal(Vector2 targetPos, Vector2 shootPos, bool canPickWhenFly)
    {
        Rest();
        this.canPickWhenFly = canPickWhenFly;
        time = FullTime;
        groundVelocity = (targetPos - shootPos) / time;
        verticalVelocity = vVelocity;
        transBody.LocalRotation = Rng.Cosmetic.Range(-180, 180);
        transBody.TweenRotation(360, time).Eased(Ease.Linear);
        Sound.Instance.PlayPitchEffect(dropClip);
    }

    protected override void Awake()
    {
        transBody = SceneObject.Child("GFX");
        transShadow = SceneObject.Child("Shadow");
        bodyStartPos = transBody.LocalPosition;
        bodyStartScale = transBody.LocalScale;
        shadowStartPos = transShadow.LocalPosition;
    }

    protected override void BasicUpdate(float dt)
    {
        if (time > 0)
        {
            Fly(dt);
            if (!canPickWhenFly)
                return;
        }
        else if (dispearTimer.Tick(dt, dispearTime))
        {
            IsDie = true;
        }

        if (!GameRes.IsPaused && Input.FirstTouch is { Phase: TouchPhase.Began } touch)
            IsDie |= Vector2.Distance(Camera.Main.ScreenToWorld(touch.Position), Position) < PickRange;
    }

    private void Fly(float dt)
    {
        verticalVelocity += gravity * dt;
        // The clock can run a hair past the fall, and the drop must not sink into the ground for that frame.
        transBody.LocalY = Math.Max(transBody.LocalY + verticalVelocity * dt, bodyStartPos.Y);
        MoveTo(Position + groundVelocity * dt);
        time -= dt;
        var left = Maths.Clamp01(time / FullTime);
        transShadow.LocalPosition = shadowStartPos * left;
        transShadow.SetScale(ShadowBaseSize + ShadowChangeSize * Math.Abs(2 * left - 1));
        if (time > 0)
            return;
        Rest();
        throbbing = transBody.TweenScale(bodyStartScale * Throb, ThrobTime).Eased(Ease.InOutSine)
            .Looped(LoopKind.BackAndForth);
    }

    private void StopThrobbing()
    {
        throbbing?.Kill();
        throbbing = null;
        transBody.LocalScale = bodyStartScale;
    }

    private void Rest()
    {
        time = 0;
        StopThrobbing();
        transBody.LocalPosition = bodyStartPos;
        transShadow.LocalPosition = shadowStartPos;
    }
}
