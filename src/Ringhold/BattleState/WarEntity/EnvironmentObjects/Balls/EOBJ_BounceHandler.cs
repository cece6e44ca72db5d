namespace Ringhold;

/// <summary>A ball of the crush mode: it rolls, bounces off the edge of the ring, and falls into pockets.</summary>
public sealed class EOBJ_BounceHandler : EobjHandler, ICollisionListener
{
    public const string Tag = "Bouncer";
    public const float Radius = 0.33f;

    // In units travelled, not in seconds.
    private const float animInterval = 0.1f;
    private const float SlowestRoll = 0.1f;
    private const float EdgeStep = 0.1f;
    private const float SlideTime = 0.5f;
    private const float SinkTime = 0.3f;

    private FrameLoop rolling;
    private CircleCollider footprint = null!;
    private Vector2? initPos;

    public bool isMainBonucer { get; init; }

    public required Sprite[] movingSprites { get; init; }

    public required AudioClip crushClip { get; init; }

    public required AudioClip fallClip { get; init; }

    public Vector2 Pos => SceneObject.Position;

    public Rigidbody Rigidbody { get; private set; } = null!;

    /// <summary>A falling ball neither rolls nor is in the way of the others.</summary>
    public bool IsFalling
    {
        get;
        private set
        {
            field = Rigidbody.IsKinematic = value;
            footprint.Radius = value ? 0 : Radius;
        }
    }

    public override void OnObjUpdate(float dt)
    {
        // Not at the spawn, since a layout moves it into place only afterwards.
        initPos ??= Pos;
        if (IsFalling)
            return;

        var speed = Rigidbody.Velocity.Length();
        if (speed > SlowestRoll)
            rolling.Tick(speed * dt, animInterval, movingSprites, m_EObj.GFX);
        BounceOffEdge(GameData.CurrentLevelData.centerrange);
    }

    public void OnCollisionEnter(CircleCollider other)
    {
        if (other.SceneObject.Tag == Tag)
            Sound.Instance.PlayPitchEffect(crushClip);
    }

    public void FallInHole(Vector2 pos)
    {
        if (!IsFalling)
            StartRoutine(FallCor(pos));
    }

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        Rigidbody = SceneObject.Get<Rigidbody>();
        footprint = SceneObject.Get<CircleCollider>();
        eobj.OnSpawnAction += () =>
        {
            initPos = null;
            Surface();
        };
    }

    private void BounceOffEdge(float edge)
    {
        var distance = Pos.Length();
        if (distance <= edge)
            return;

        var outwards = Pos / distance;
        if (Vector2.Dot(Rigidbody.Velocity, outwards) > 0)
            Rigidbody.Velocity = Vector2.Reflect(Rigidbody.Velocity, outwards);
        // A fast ball overshoots by more than the step, and must not be left outside.
        m_EObj.MoveTo(outwards * Math.Min(distance - EdgeStep, edge));
        Sound.Instance.PlayPitchEffect(crushClip);
    }

    private IEnumerator<Wait> FallCor(Vector2 pos)
    {
        IsFalling = true;
        Sound.Instance.PlayPitchEffect(fallClip);
        SceneObject.TweenPosition(pos, SlideTime);
        yield return Wait.Seconds(SlideTime);
        var sinking = SceneObject.TweenScale(0.5f, SinkTime);
        yield return Wait.Seconds(SinkTime);
        sinking.Kill();

        if (isMainBonucer)
        {
            m_EObj.MoveTo(initPos ?? pos);
            Surface();
        }
        else
        {
            // Only now, so that the shot is not judged while this ball is still on its way down.
            BattleManager.Instance.UiCrush.AllBonucer.Remove(this);
            m_EObj.IsDie = true;
        }
    }

    private void Surface()
    {
        SceneObject.SetScale(1);
        IsFalling = false;
    }
}
