namespace Ringhold;

/// <summary>A ring of marching dashes that shows a range.</summary>
public sealed class RangeHolder : Component
{
    private const int PointCount = 64;
    private const float ShadowDrop = 0.1f;

    public required Color rangeColor { get; init; }

    public required LineRenderer rangeRender { get; init; }

    public required LineRenderer rangeRenderShadow { get; init; }

    /// <summary>The radius of the circle last drawn.</summary>
    public float Range { get; private set; }

    public void SetRange(float range)
    {
        Range = range;
        Span<Vector2> points = stackalloc Vector2[PointCount];
        for (var i = 0; i < PointCount; i++)
            points[i] = Maths.Direction(360f * i / PointCount) * range;
        rangeRender.SetPoints(points);
        foreach (ref var point in points)
            point.Y -= ShadowDrop;
        rangeRenderShadow.SetPoints(points);
    }

    public void SetColor(Color color) => rangeRender.Color = color;

    public void Show(bool value, float range)
    {
        SceneObject.Active = value;
        if (value)
            SetRange(range);
    }

    protected override void Awake() => SetColor(rangeColor);

    // Every structure has two rings that are hardly ever shown, so the dashes only march while they are.
    protected override void OnEnable()
    {
        foreach (var line in (ReadOnlySpan<LineRenderer>)[rangeRender, rangeRenderShadow])
        {
            line.Material.TextureOffset = Vector2.Zero;
            line.Material.ScrollTexture(Vector2.UnitX, 1);
        }
    }

    protected override void OnDisable()
    {
        Tweens.Kill(rangeRender.SceneObject);
        Tweens.Kill(rangeRenderShadow.SceneObject);
    }
}
