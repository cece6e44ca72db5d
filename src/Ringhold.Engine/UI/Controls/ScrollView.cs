namespace Ringhold.Engine;

/// <summary>Slides a larger child behind its node, by drag and by wheel, and lets it glide on after a flick.</summary>
public sealed class ScrollView : Component, IPointerDownHandler, IDragHandler, IWheelHandler, ILateUpdatable
{
    // The rate at which a glide dies away. A glide covers its starting speed divided by this.
    private const float Friction = 7;
    private const float TravelPerWheelUnit = 1600;
    private const float ShortestThumb = 48;

    private Vector2 velocity;
    private bool held;

    public required UiNode Content { get; init; }

    public Axes Direction { get; init; } = Axes.Vertical;

    /// <summary>A child docked to the top of a track; it shows which part of a vertical list is in view.</summary>
    public UiNode? Thumb { get; init; }

    // With nothing to scroll, a shaky click on a child is still a click.
    bool IPointerHandler.TakesDrag => Travel != Vector2.Zero;

    private UiNode Viewport => (UiNode)SceneObject;

    private Vector2 Freedom =>
        new((Direction & Axes.Horizontal) != 0 ? 1 : 0, (Direction & Axes.Vertical) != 0 ? 1 : 0);

    private Vector2 Travel => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero) * Freedom;

    /// <summary>How far the content's top-left corner is from the view's: to the left (negative), and up.</summary>
    private Vector2 Offset => Content.Corner - Viewport.Rect.TopLeft;

    public void OnPointerDown(PointerEvent e) => velocity = Vector2.Zero;

    public void OnDrag(PointerEvent e)
    {
        held = true;
        var step = (Viewport.ToLocal(e.Position) - Viewport.ToLocal(e.Position - e.Delta)) * Freedom;
        Content.LocalPosition += step;
        if (Time.UnscaledDeltaTime > 0)
            velocity = Vector2.Lerp(velocity, step / Time.UnscaledDeltaTime, 0.4f);
    }

    public void OnDragEnd(PointerEvent e) => held = false;

    public void OnWheel(float turn) =>
        velocity += new Vector2(turn, -turn) * Freedom * TravelPerWheelUnit * Friction;

    public void LateUpdate()
    {
        if (!held && velocity != Vector2.Zero)
        {
            var slowed = velocity * MathF.Exp(-Friction * Time.UnscaledDeltaTime);
            Content.LocalPosition += (velocity - slowed) / Friction;
            velocity = slowed.Length() < 5 ? Vector2.Zero : slowed;
        }

        KeepInView();
        ShowThumb();
    }

    protected override void Awake() => Viewport.MasksChildren = true;

    protected override void OnDisable() => velocity = Vector2.Zero;

    private void KeepInView()
    {
        var (offset, travel) = (Offset, Travel);
        var allowed = Maths.Clamp(offset, new Vector2(-travel.X, 0), new Vector2(0, travel.Y));
        var correction = (allowed - offset) * Freedom;
        if (correction == Vector2.Zero)
            return;
        Content.LocalPosition += correction;
        velocity = new Vector2(correction.X == 0 ? velocity.X : 0, correction.Y == 0 ? velocity.Y : 0);
    }

    private void ShowThumb()
    {
        if (Thumb?.Parent is not UiNode track)
            return;
        track.Active = Travel.Y > 0;
        if (!track.Active)
            return;
        Thumb.Height = Math.Max(track.Height * Viewport.Height / Content.Height, ShortestThumb);
        Thumb.LocalY = (Thumb.Height - track.Height) * Offset.Y / Travel.Y;
    }
}
