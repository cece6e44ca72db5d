namespace Ringhold.Layouts;

/// <summary>
/// The standard window: a dimmer, and a plum frame with a title ribbon and a close button. It starts hidden.
/// </summary>
public sealed class KitWindow : UiNode
{
    private const float Margin = 44;

    private readonly CanvasGroup group = new();
    private readonly Image dimmer = Kit.Dimmer();

    /// <param name="width">The frame's; the content has 88 less, and may be up to 840 high.</param>
    /// <param name="content">Stacked in a centred column.</param>
    public KitWindow(Text title, float width, params ReadOnlySpan<SceneObject> content) : base(title.Name + " window")
    {
        Title = title.AtMost(width - 320);
        title.Wraps = false;
        // Inside the frame's corner, in the band above the content: hanging out over the corner, it met the screen's own
        // corner buttons behind the dimmer.
        CloseButton = Kit.IconButton(Glyphs.Close, tone: Tone.Red, size: 72).Anchored(Anchor.TopRight, -48, -42);
        // Low by half the ribbon's overhang as well, so that the whole is centred once it has risen.
        Frame = Kit.Panel(width).At(0, -IWindowPanel.Rise - 22)
            .AsColumn(24, new Insets(Margin, 84, Margin, 54))
            .With(content)
            .With(Kit.Ribbon(title).Anchored(Anchor.Top, 0, -8), CloseButton);
        this.Stretched().With(new UiNode(IUserInterface.RootName).Stretched().With(group).With(dimmer, Frame).Hidden());
    }

    public KitWindow(string titleKey, float width, params ReadOnlySpan<SceneObject> content)
        : this(Kit.Title(titleKey), width, content)
    {
    }

    public Text Title { get; }

    public Image Frame { get; }

    public KitButton CloseButton { get; }

    /// <summary>Puts the behaviour on the window and links the two. The close button, or Esc, hides it.</summary>
    public T RunBy<T>(T panel) where T : IWindowPanel
    {
        panel._canvasGroup = group;
        panel.frameRect = Frame;
        panel.blackBG = dimmer;
        panel.closeControl = CloseButton.Controller;
        CloseButton.OnClick(panel.Hide);
        return Add(panel);
    }
}
