using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The castle gate that shuts over a change of scene, with a hint on it when a battle restarts.</summary>
internal static class TransitionLayout
{
    private const float CrestSize = 520;
    private const float ClipTime = 0.5f;
    private const float SlamTime = 0.36f;

    public static SceneObject Build()
    {
        var gate = new UiNode("Gate").Stretched().Hidden().With(Door(-1).As(out var left), Door(1).As(out var right));
        var cards = LoadingGuideLayout.Cards();
        var guide = new UiNode("ReloadGuide").Stretched().With(cards);

        var (played, opening) = (0f, false);

        // Exact at the keys and rising between them, which is all that is asked of it.
        void Follow(float time)
        {
            opening = time < played;
            played = time;
        }

        void Shut(float share)
        {
            // Run backwards, the spring would open a crack, shut it again and only then open: the gate holds instead.
            if (opening && played > SlamTime)
                share = 1;
            gate.Active = share > 0;
            right.LocalX = (1 - share) * (Screen.Width + CrestSize) / 2;
            left.LocalX = -right.LocalX;
        }

        // The doors slam, spring apart a little and settle. The first track only tells which way the clip runs.
        var slam = new AnimationClip("Transition", ClipTime)
            .Value(Follow, (0, 0), (SlamTime, SlamTime), (ClipTime, ClipTime))
            .Value(Shut, (0, 0), (SlamTime, 1), (0.43f, 0.98f), (ClipTime, 1));
        return new Canvas("Transition", 100).With(gate, guide).With(new Animator(slam)).With(new SceneTransitioner
        {
            reloadGuide = guide.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            guides = cards,
        });
    }

    /// <summary>The keep in its golden ring.</summary>
    public static Image Crest(float size) =>
        Icon("ui/gate/Ring", size).With(Icon("buildings/CenterBase", size * 0.62f).At(0, size * 0.02f));

    /// <param name="side">-1 for the left door, 1 for the right.</param>
    private static UiNode Door(int side)
    {
        var inner = side < 0 ? Anchor.Right : Anchor.Left;
        var door = Tiles("ui/gate/Planks");
        door.SetAnchors(new Vector2(side < 0 ? 0 : 0.5f, 0), new Vector2(side < 0 ? 0.5f : 1, 1), Vector2.Zero);

        var halfCrest = new UiNode("HalfCrest") { MasksChildren = true }.Sized(CrestSize / 2, CrestSize).Docked(inner)
            .With(Crest(CrestSize).Anchored(inner));
        return door.With(
            Tiles("ui/gate/Band").Tall(96).Spanning(Anchor.Center, 350),
            Tiles("ui/gate/Band").Tall(96).Spanning(Anchor.Center, -350),
            Tiles("ui/gate/Post").Sized(64, Screen.Height).Docked(inner),
            Icon("ui/gate/Pennant", 400).Anchored(inner, side * 590, 150),
            halfCrest);
    }

    private static Image Tiles(string path) => new(path, Art.Sprite(path)) { Mode = ImageMode.Tiled };
}
