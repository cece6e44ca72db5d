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
                refusedMark = NoEntry(root),
                lostMark = Lost(root),
                tether = Tether(root),
                turretForbidRangePreview = Ring(root, Palette.Red),
            }),
            [SlotType.Building] = Action(root => new DraggingBuilding
            {
                root = root,
                structureSR = Ghost(root),
                rangePreview = Ring(root),
                refusedMark = NoEntry(root),
                lostMark = Lost(root),
                tether = Tether(root),
            }),
            [SlotType.SpellCircle] = Action(root =>
                new DraggingCicleSpell
                {
                    root = root,
                    spellSR = Ghost(root),
                    circleRangePreview = Ring(root),
                    refusedMark = NoEntry(root),
                }),
            [SlotType.SpellArea] = Action(root =>
                new DraggingAreaSpell
                {
                    root = root,
                    spellSR = Ghost(root),
                    circleRangePreview = Ring(root),
                    refusedMark = NoEntry(root),
                }),
            // Its whole lane, drawn from the Keep, turns red where it may not be cast: a sign at the Keep would point
            // at the wrong place.
            [SlotType.SpellLine] = Action(root => new DraggingLineSpell { root = root, lineHolder = Lane(root) }),
            [SlotType.SpellTarget] = Action(root =>
                new DraggingTargetSpell
                {
                    root = root,
                    spellSR = Badge(root),
                    circleRangePreview = Ring(root),
                    refusedMark = NoEntry(root),
                }),
            [SlotType.SpellFunc] = Action(root =>
                new DraggingTargetFunc { root = root, spellTargetSR = Badge(root), refusedMark = NoEntry(root) }),
            [SlotType.Base] = Action(root =>
                new DraggingBase { root = root, baseSR = Badge(root), refusedMark = NoEntry(root) }),
        };
        foreach (var action in actions.Values)
            holder.AddChild(action.SceneObject);
        holder.With(new Canvas("DiscardStrip", SlotBarLayout.CanvasOrder - 1).With(DiscardStrip().As(out var strip)));
        // Gold, so that it is not taken for the white ring of a turret's reach drawn at the same time.
        var edge = holder.AddChild(Widgets.RangeRing("RingEdge", Palette.Gold)).Get<RangeHolder>();
        return holder.Add(new DraggingHolder { actions = actions, discardStrip = strip, ringEdge = edge });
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

    /// <summary>The sign over a card's ghost where it may not be played: the same that marks a card that cannot be.</summary>
    private static SceneObject NoEntry(SceneObject root) => Sign(root, "NoEntry", "ui/glyphs/Forbidden");

    /// <summary>The sign over a structure's ghost where the ground would take it, as plain as no entry.</summary>
    private static SceneObject Lost(SceneObject root) => Sign(root, "Lost", "widgets/Sinking");

    private static SceneObject Sign(SceneObject root, string name, string path) =>
        root.AddChild(Widgets.Picture(name, path, SortingOrders.DragPreview + 1)).At(0, 0.3f).Scaled(1.6f).Hidden();

    /// <summary>From the pointer to a ghost that stands aside: cream on ink, to show on any ground.</summary>
    private static Tether Tether(SceneObject root)
    {
        var tether = root.AddChild("Tether").Hidden();
        LineRenderer Line(Color color, float width, int order) => tether.AddChild("Line").Add(new LineRenderer
        {
            Width = width,
            DashLength = 0.2f,
            Color = color,
            SortingOrder = order,
        });

        const int Under = SortingOrders.RangeRing, Over = Under + 1;
        var echo = tether.AddChild(Widgets.Picture("Echo", null, Under, Color.White.WithAlpha(0.45f)));
        return tether.Add(new Tether
        {
            lines = [Line(Palette.Ink, 0.15f, Under), Line(Palette.Cream, 0.08f, Over)],
            echo = echo.Get<SpriteRenderer>(),
        });
    }

    /// <summary>A ghost that keeps to one side, so as not to hide what it is aimed at.</summary>
    private static SpriteRenderer Badge(SceneObject root) =>
        Ghost(root.AddChild("Badge").At(0.45f, 0.45f).Scaled(0.8f));

    /// <summary>An arrow from the origin, one unit long and one to either side, stretched to fit a spell.</summary>
    private static LineHolder Lane(SceneObject root)
    {
        var lane = root.AddChild("Lane");
        LineRenderer Side(float x, Color color, float width)
        {
            var line = lane.AddChild("Side").Add(new LineRenderer
            {
                Width = width,
                DashLength = 0.4f,
                Color = color,
                SortingOrder = SortingOrders.RangeRing,
            });
            line.SetPoints(new(x, 0), new(x, 0.94f), new(0, 1));
            return line;
        }

        var shade = Palette.Ink.WithAlpha(0.3f);
        return lane.Add(new LineHolder
        {
            lineRenderShadows = [Side(-1, shade, 0.13f), Side(1, shade, 0.13f)],
            lineRenders = [Side(-1, Color.White, 0.08f), Side(1, Color.White, 0.08f)],
        });
    }

    private static RangeHolder Ring(SceneObject root, Color? color = null) =>
        root.AddChild(Widgets.RangeRing("RangeHolder", color ?? Color.White)).Get<RangeHolder>();

    private static Image DiscardStrip() =>
        new Image("Strip") { Color = Palette.Ink.WithAlpha(0.3f) }
            .Tall(DraggingHolder.DiscardHeight).Spanning(Anchor.Bottom).Hidden()
            .With(
                new Image("Edge") { Color = Palette.Cream.WithAlpha(0.45f) }.Tall(3).Spanning(Anchor.Top),
                Patch(Palette.Ink, 0, 40).AsRow(8, new Insets(14, 0, 20, 0)).Docked(Anchor.TopLeft, 20, -3)
                    .With(Icon(Glyphs.Close, 28), Label("SLOT_PUTBACK", SmallSize)));
}
