namespace Ringhold;

/// <summary>The tutorial's spotlight, which closes in on a control from the edges of the screen.</summary>
public sealed class RectMaskController : Component, IUpdatable
{
    private const float ShrinkTime = 0.5f;

    private Vector2 shrinkVelocity;

    public required GuideMaskWithHole maskImg { get; init; }

    /// <param name="target">None switches the spotlight off.</param>
    public void SetTarget(UiNode? target)
    {
        maskImg.holeRect = target;
        maskImg.Active = target is not null;
        RefreshMask();
    }

    /// <summary>Opens the hole over the whole screen again, centred on the target.</summary>
    public void RefreshMask()
    {
        if (maskImg.holeRect is not { } target)
            return;

        var centre = maskImg.HoleCenter = WorldToCanvasPos(target.ScreenRect.Center);
        var canvas = maskImg.Rect;
        var bottomRight = new Vector2(canvas.Max.X, canvas.Min.Y);
        maskImg.HoleHalfSize = new Vector2(
            Math.Max(Vector2.Distance(centre, canvas.Min), Vector2.Distance(centre, canvas.Max)),
            Math.Max(Vector2.Distance(centre, canvas.TopLeft), Vector2.Distance(centre, bottomRight)));
        shrinkVelocity = Vector2.Zero;
    }

    public void Update(float dt)
    {
        if (maskImg.holeRect is not { IsLive: true } target)
            return;
        var hole = target.ScreenRect;
        maskImg.HoleCenter = WorldToCanvasPos(hole.Center);
        if (dt <= 0)
            return;
        maskImg.HoleHalfSize =
            Maths.SmoothDamp(maskImg.HoleHalfSize, hole.Size / 2, ref shrinkVelocity, ShrinkTime, dt);
    }

    // The mask fills its canvas, so the two share their coordinates.
    private Vector2 WorldToCanvasPos(Vector2 screenPoint) => maskImg.ToLocal(screenPoint);
}
