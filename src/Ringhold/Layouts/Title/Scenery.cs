namespace Ringhold.Layouts;

/// <summary>The pieces of the title's painting, and how they move. Places count from the screen's centre.</summary>
internal static class Scenery
{
    /// <summary>A layer that leans away from the pointer, and stands as drawn while that is in the centre.</summary>
    /// <param name="travel">The nearer the layer, the more.</param>
    public static UiNode Depth(string name, float travel, params ReadOnlySpan<SceneObject> parts) =>
        new UiNode(name).Stretched().At(travel / 2, travel / 2).With(parts)
            .With(new MenuParallax { offsetMultiplier = -travel });

    public static Image Picture(string path, float scale = 1)
    {
        var picture = new Image(path, Art.Sprite(path));
        return picture.Sized(picture.Width * scale, picture.Height * scale);
    }

    /// <summary>A picture that is placed, turned and scaled by the middle of its lower edge.</summary>
    public static Image Upright(string path, float scale = 1)
    {
        var picture = Picture(path, scale);
        picture.Pivot = Anchor.Bottom;
        return picture;
    }

    /// <summary>Stands an upright picture on the ground, over its shadow.</summary>
    public static UiNode Standing(this Image picture, float x, float y)
    {
        var shadow = new Image("Shadow", Art.Sprite("ui/Disc")) { Color = Palette.Ink.WithAlpha(0.2f) };
        return new UiNode(picture.Name).At(x, y)
            .With(shadow.Sized(picture.Width * 0.8f, picture.Width * 0.26f).At(0, picture.Height * 0.11f), picture);
    }

    public static T Mirrored<T>(this T node) where T : SceneObject
    {
        node.LocalScale = new Vector2(-1, 1);
        return node;
    }

    public static T Bobbing<T>(this T node, float height, float period) where T : SceneObject
    {
        var rest = node.LocalY;
        return node.Swinging(y => node.LocalY = y, rest, rest + height, period);
    }

    public static T Rocking<T>(this T node, float degrees, float period) where T : SceneObject =>
        node.Swinging(angle => node.LocalRotation = angle, -degrees, degrees, period);

    public static Image Shimmering(this Image image, float least, float most, float period) =>
        image.Swinging(alpha => image.Color = Color.White.WithAlpha(alpha), least, most, period);

    /// <summary>Loops the numbered frames at that path.</summary>
    public static Image Playing(this Image image, string path, float period)
    {
        var loop = new AnimationClip("Frames", period).Frames(frame => image.Sprite = frame, Art.Frames(path));
        return image.With(new Animator(loop.Looped()));
    }

    private static T Swinging<T>(this T node, Action<float> set, float from, float to, float period)
        where T : SceneObject
    {
        var swing = new AnimationClip("Swing", period).Value(set, (0, from), (period / 2, to), (period, from));
        return node.With(new Animator(swing.Looped()));
    }
}
