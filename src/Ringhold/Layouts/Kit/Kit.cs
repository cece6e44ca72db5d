namespace Ringhold.Layouts;

/// <summary>The pieces every screen is built from. Here: surfaces and pictures.</summary>
public static partial class Kit
{
    /// <summary>
    /// The object that a bar or a panel's behaviour goes on: a screen-sized "Root" holding the parts.
    /// </summary>
    public static UiNode Layer(string name, bool shown, params ReadOnlySpan<SceneObject> parts) =>
        new UiNode(name).Stretched().Rooted(shown, parts);

    /// <summary>The same, for a panel that has a canvas to itself.</summary>
    public static T Rooted<T>(this T node, bool shown, params ReadOnlySpan<SceneObject> parts) where T : UiNode =>
        node.With(new UiNode(IUserInterface.RootName) { Active = shown }.Stretched().With(parts));

    /// <summary>Takes in the object that a behaviour is on, and hands the behaviour on to be linked.</summary>
    public static T Holding<T>(this SceneObject parent, T part) where T : Component
    {
        parent.AddChild(part.SceneObject);
        return part;
    }

    /// <summary>A plum panel with a thick lower edge. Like all surfaces but wells, it stops the pointer.</summary>
    public static Image Panel(float width = 0, float height = 0) => Surface("Panel", width, height);

    /// <summary>A small plum plate, for a counter or a tip.</summary>
    public static Image Chip(float width = 0, float height = 0) => Surface("Chip", width, height);

    public static Image Card(float width = 0, float height = 0) => Surface("Card", width, height);

    /// <summary>A dark hollow in a panel, for a list or a group of things.</summary>
    public static Image Well(float width = 0, float height = 0) =>
        new Image("Well", Art.Sprite("ui/Well")).Sized(width, height);

    /// <summary>A flat rounded patch of colour.</summary>
    public static Image Patch(Color color, float width = 0, float height = 0) =>
        new Image("Patch", Art.Sprite("ui/Rounded")) { Color = color }.Sized(width, height);

    public static Image Disc(Color color, float diameter) =>
        new Image("Disc", Art.Sprite("ui/Disc")) { Color = color }.Sized(diameter, diameter);

    /// <summary>A rounded line around its parent, to mark it as chosen.</summary>
    public static Image Highlight(Color color) =>
        new Image("Highlight", Art.Sprite("ui/Outline")) { Color = color }.Stretched(-6);

    /// <summary>Darkens its parent's whole area, and keeps the pointer from what is behind.</summary>
    public static Image Dimmer() => new Image("Dimmer") { Color = Palette.Dim, RaycastTarget = true }.Stretched();

    /// <summary>
    /// A picture in a square box, undistorted. Without a sprite it shows nothing until it is given one.
    /// </summary>
    public static Image Icon(Sprite? sprite, float size) =>
        new Image("Icon", sprite) { Mode = ImageMode.KeepAspect }.Sized(size, size);

    public static Image Icon(string path, float size) => Icon(Art.Sprite(path), size);

    /// <summary>A blue banner, as wide as its title needs.</summary>
    public static Image Ribbon(Text title) =>
        new Image("Ribbon", Art.Sprite("ui/Ribbon")) { Fit = Axes.Horizontal }
            .AsRow(0, new Insets(112, 0, 112, 22))
            .With(title);

    /// <param name="fill">Its fill amount is the progress. It starts empty.</param>
    public static Image Bar(float width, float height, Color color, out Image fill) =>
        new Image("Bar", Art.Sprite("ui/BarTrack")) { PatternScale = height / 44 }.Sized(width, height).With(
            new Image("Fill", Art.Sprite("ui/BarFill")) { Color = color, FillAmount = 0, PatternScale = height / 44 }
                .Stretched(height * 0.18f).As(out fill));

    /// <summary>A plate with an icon on the left and a number on the right.</summary>
    public static Image Counter(Sprite icon, float width, out Text value) =>
        Chip(width, 72).AsRow(6, new Insets(14, 4, 22, 10))
            .With(Icon(icon, 50), Plain("0", 38).Aligned(Anchor.Right).Flexible().As(out value));

    /// <summary>A surface of no given width or height takes its content's, once it is made a row or a column.</summary>
    private static Image Surface(string name, float width, float height) =>
        new Image(name, Art.Sprite("ui/" + name)) { RaycastTarget = true }.Sized(width, height);
}
