/*
 * Builds the hint panels, each with a picture above its text and a title ribbon at the top. Cards
 * places the actors of a scene and hands them to Hint, which frames them in a panel that starts
 * hidden, so showing one is up to the caller. Piece puts an actor on a ground shadow, FacingLeft
 * mirrors it, and Prop leaves the shadow out.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The hints for a player trying a battle again, each with a little scene in the game's art.</summary>
internal static class LoadingGuideLayout
{
    public static SceneObject[] Cards() =>
    [
        Hint("HINT_ECONOMY", "HINT_ECONOMYDES",
            Piece("buildings/Collector", -250, 10), Piece("buildings/CenterBase", 0, 16, 270),
            Piece("buildings/Collector", 250, 10), Prop("drops/Crystal", -250, 125), Prop("drops/Crystal", 250, 125)),
        Hint("HINT_WALLS", "HINT_WALLSDES",
            Piece("enemies/Grunt", -270, 40), Piece("enemies/Ogre", -170, -20, 200),
            Piece("buildings/Bulwark", 20, -20),
            FacingLeft("turrets/Cannon", 200, 55), FacingLeft("turrets/Cannon", 280, -55)),
        Hint("HINT_FLYERS", "HINT_FLYERSDES",
            Prop("enemies/Wyvern", -220, 60, 220), Prop("enemies/Bat", -30, 100, 130),
            FacingLeft("turrets/NetLauncher", 110, -60), FacingLeft("turrets/Crossbow", 270, -10)),
        Hint("HINT_SPLASH", "HINT_SPLASHDES",
            Piece("enemies/Runner", -230, 50), Piece("enemies/Grunt", -110, 30), Piece("enemies/Grunt", -290, -40),
            Piece("enemies/Grunt", -170, -60), Prop("bullets/MortarShell", 70, 110),
            FacingLeft("turrets/Mortar", 250, -20)),
        Hint("HINT_SHIELDS", "HINT_SHIELDSDES",
            Piece("turrets/Crossbow", -270, 0), Piece("enemies/Shieldbearer", 0, -10, 200),
            Piece("buildings/Bulwark", 220, -10)),
        Hint("HINT_MARK", "HINT_MARKDES",
            Piece("enemy-structures/OrcCave", -210, 20, 260), Piece("enemy-structures/Chest", 10, -50),
            FacingLeft("turrets/Cannon", 260, 0)),
    ];

    /// <summary>
    /// The side insets leave 900 - 2 * 44 = 812, just the meadow's width. No height is given, so
    /// the panel takes that of its content.
    /// </summary>
    private static Image Hint(string titleKey, string textKey, params ReadOnlySpan<SceneObject> scene) =>
        Panel(900).AsColumn(22, new Insets(44, 80, 44, 54)).Hidden().With(
            new Image("Meadow", Art.Sprite("ui/gate/Meadow")).Sized(812, 380).With(scene),
            Label(textKey).Wide(800),
            Ribbon(Title(titleKey)).Anchored(Anchor.Top, 0, -8));

    private static Image Prop(string path, float x, float y, float size = 72) => Icon(path, size).At(x, y);

    /// <summary>
    /// Flips the whole node, shadow included, but not its place: x means the same as for Piece.
    /// </summary>
    private static UiNode FacingLeft(string path, float x, float y)
    {
        var piece = Piece(path, x, y);
        piece.LocalScale = new Vector2(-1, 1);
        return piece;
    }

    /// <summary>
    /// The shadow grows with the size: at 170 it is 127.5 by 37.4, and 66.3 below the icon. Sized
    /// replaces the disc's zero diameter, since a disc alone would be round.
    /// </summary>
    private static UiNode Piece(string path, float x, float y, float size = 170) => new UiNode(path).At(x, y - 20).With(
        Disc(Palette.Ink.WithAlpha(0.2f), 0).Sized(size * 0.75f, size * 0.22f).At(0, size * -0.39f),
        Icon(path, size));
}
