using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The castle gate that shuts over a change of scene, with a hint on it when a battle restarts.</summary>
internal static class TransitionLayout
{
    private const float CrestSize = 520;
    private const float ClipTime = 0.5f;
    private const float SlamTime = 0.36f;

    // How much the gate swells at the height of the knock of its doors.
    private const float KnockSwell = 0.04f;

    public static SceneObject Build()
    {
        var gate = new UiNode("Gate").Stretched().Hidden().With(Door(-1).As(out var left), Door(1).As(out var right));
        var cards = LoadingGuideLayout.Cards();
        var guide = new UiNode("ReloadGuide").Stretched().With(cards);

        var played = 0f;

        void Pose(float time)
        {
            var opening = time < played;
            played = time;
            // Run backwards, the heavy doors get going slowly, and the gate is only unbarred: it opens without a knock.
            var shut = time >= SlamTime ? 1 : (opening ? Ease.InOutSine : Ease.InQuad).At(time / SlamTime);
            gate.Active = shut > 0;
            right.LocalX = (1 - shut) * (Screen.Width + CrestSize) / 2;
            left.LocalX = -right.LocalX;
            gate.LocalScale = Vector2.One * (opening ? 1 : Knock((time - SlamTime) / (ClipTime - SlamTime)));
        }

        // Gathering speed, the doors slam together and stay together: the blow shakes the whole gate instead, which
        // swells a little and settles. It never shrinks, which would bare the screen at its edges.
        var slam = new AnimationClip("Transition", ClipTime).Timed(Pose);
        return new Canvas("Transition", 100).With(gate, guide).With(new Animator(slam)).With(new SceneTransitioner
        {
            reloadGuide = guide.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            guides = cards,
        });
    }

    private static float Knock(float progress) =>
        progress is > 0 and < 1 ? 1 + KnockSwell * MathF.Sin(MathF.PI * progress) * (1 - progress) : 1;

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
