namespace Ringhold.Layouts;

/// <summary>The cover that hides a change of scene, and the hints shown on it while a battle restarts.</summary>
internal static class TransitionLayout
{
    public static SceneObject Build()
    {
        var cover = new Image("Cover") { Color = Color.Hex(0x2b2238, 0), RaycastTarget = false }.Stretched();
        var guide = new UiNode("ReloadGuide").Stretched();
        return new Canvas("Transition", 100).With(cover, guide)
            .With(new Animator(new AnimationClip("Transition", 0.5f).Alpha(cover, (0, 0), (0.5f, 1))))
            .With(new SceneTransitioner { reloadGuide = guide.Add(new CanvasGroup { Alpha = 0 }), guides = [guide] });
    }
}
