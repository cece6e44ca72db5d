using Ringhold.Templates;
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>What the player's hand works with on the board: the edge of the ring, and the previews of cards.</summary>
internal static class BoardLayout
{
    /// <summary>Gloom that sets in at the edge of the playable circle and thickens outwards.</summary>
    public static SceneObject Smoke() => new SceneObject("Smoke").With(new RingRenderer
    {
        InnerRadius = (0.92f / BoardSystem.SmokeScale, 1.7f / BoardSystem.SmokeScale),
        Color = Palette.Ink.WithAlpha(0.58f),
        SortingOrder = SortingOrders.Smoke,
    });

    public static DraggingHolder Dragging(SceneObject scene)
    {
        var holder = scene.AddChild("Dragging");
        var actions = new Dictionary<SlotType, DraggingAction>
        {
            [SlotType.Turret] = Action(root => new DraggingTurret
            {
                root = root,
                structureSR = Ghost(root),
                rangePreview = Ring(root),
                turretForbidRangePreview = Ring(root, Palette.Red),
            }),
            [SlotType.Building] = Action(root => new DraggingBuilding
            {
                root = root,
                structureSR = Ghost(root),
                rangePreview = Ring(root),
            }),
        };
        foreach (var action in actions.Values)
            holder.AddChild(action.SceneObject);
        holder.With(new Canvas("DiscardStrip", SlotBarLayout.CanvasOrder - 1).With(DiscardStrip().As(out var strip)));
        return holder.Add(new DraggingHolder { actions = actions, discardStrip = strip });
    }

    /// <param name="make">Is given the root that its preview hangs from.</param>
    private static T Action<T>(Func<SceneObject, T> make) where T : DraggingAction
    {
        var action = new SceneObject(typeof(T).Name).Hidden();
        return action.Add(make(action.AddChild("Root")));
    }

    private static SpriteRenderer Ghost(SceneObject root) =>
        root.AddChild(Widgets.Picture("Ghost", null, SortingOrders.DragPreview, Color.White.WithAlpha(0.85f)))
            .Get<SpriteRenderer>();

    private static RangeHolder Ring(SceneObject root, Color? color = null) =>
        root.AddChild(Widgets.RangeRing("RangeHolder", color ?? Color.White)).Get<RangeHolder>();

    private static Image DiscardStrip() =>
        new Image("Strip") { Color = Palette.Ink.WithAlpha(0.3f) }
            .Tall(DraggingHolder.DiscardHeight).Spanning(Anchor.Bottom).Hidden()
            .With(
                new Image("Edge") { Color = Palette.Cream.WithAlpha(0.45f) }.Tall(3).Spanning(Anchor.Top),
                Label("SLOT_PUTBACK", 22).Docked(Anchor.TopLeft, 16, -6));
}
