/*
 * Gives each button icon a property whose own name is the name of its sprite, so that no path is
 * written out twice. A property asks Art for its sprite on every read and keeps nothing here.
 */
using System.Runtime.CompilerServices;

namespace Ringhold.Layouts;

/// <summary>The small icons that go on buttons.</summary>
public static class Glyphs
{
    public static Sprite Book => Named();

    public static Sprite Close => Named();

    public static Sprite Down => Named();

    public static Sprite Forbidden => Named();

    public static Sprite Globe => Named();

    public static Sprite Home => Named();

    public static Sprite Info => Named();

    public static Sprite Left => Named();

    public static Sprite Link => Named();

    public static Sprite Lock => Named();

    public static Sprite Map => Named();

    public static Sprite Minus => Named();

    public static Sprite Pause => Named();

    public static Sprite Play => Named();

    public static Sprite Plus => Named();

    public static Sprite Restart => Named();

    public static Sprite Right => Named();

    public static Sprite Settings => Named();

    public static Sprite Shop => Named();

    public static Sprite Speed1 => Named();

    public static Sprite Speed2 => Named();

    public static Sprite Speed3 => Named();

    public static Sprite Tick => Named();

    public static Sprite Trash => Named();

    public static Sprite Trophy => Named();

    /// <summary>
    /// The compiler fills in the calling property's name, so Book asks for "ui/glyphs/Book".
    /// Renaming a property therefore means renaming its sprite, and a new glyph needs a sprite of
    /// the same name.
    /// </summary>
    private static Sprite Named([CallerMemberName] string name = "") =>
        Art.Sprite("ui/glyphs/" + name);
}
