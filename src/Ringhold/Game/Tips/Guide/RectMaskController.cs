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
        maskImg.HoleCornerRadius = CornerRadiusOf(target);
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

    // A control is its picture, or a frame that a picture fills: a card in a slot, say.
    private static float CornerRadiusOf(UiNode control)
    {
        var picture = control as Image ?? control.Children.OfType<Image>().FirstOrDefault(child =>
            child.Active && Vector2.Distance(child.Size, control.Size) < 1 && child.CornerReach > 0);
        return picture is null ? 0 : picture.CornerReach * control.ScreenRect.Width / Math.Max(control.Size.X, 1);
    }

    // The mask fills its canvas, so the two share their coordinates.
    private Vector2 WorldToCanvasPos(Vector2 screenPoint) => maskImg.ToLocal(screenPoint);
}
