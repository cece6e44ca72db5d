namespace Ringhold.Layouts;

/// <summary>The tutorial's veil: above the slot bar, below the pause panel and the button that opens it.</summary>
internal static class TutorialLayout
{
    private const int CanvasOrder = 30;

    public static UIGuide Build()
    {
        var shade = new Image("Shade") { Color = Palette.Dim.WithAlpha(0.35f) }.Stretched();
        var veil = new UiNode("Veil") { RaycastTarget = true }.Stretched().With(shade);
        var guide = new Canvas("Guide", CanvasOrder).Rooted(shown: false, veil)
            .Add(new UIGuide { guideSets = GuideSets.All, shade = shade });
        veil.Add(new PointerEvents(click: guide.OnVeilClicked));
        return guide;
    }
}
