/*
 * Builds the title's three reading windows, for credits, community and privacy, and returns the
 * behaviour that runs each. All share one width and fit their contents to TextWidth. Credits turns
 * the libraries table into rows through Credit, while the other two lay out their parts directly.
 * TitleLayout hands the results to its InitManager.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The title's windows that are there to be read.</summary>
internal static class TitleWindowLayouts
{
    private const float Width = 1000;
    private const float TextWidth = Width - 88;

    /// <summary>
    /// The first entry is a translation key and the second is shown as written, so a new row needs
    /// a text for its role in the language tables.
    /// </summary>
    private static readonly (string Role, string Names)[] libraries =
    [
        ("CREDITS_RUNTIME", ".NET"),
        ("CREDITS_WINDOW", "SDL, SDL3-CS"),
        ("CREDITS_DRAWING", "Skia, SkiaSharp, Svg.Skia"),
        ("CREDITS_PHYSICS", "Aether.Physics2D"),
        ("CREDITS_SOUND", "NVorbis, NWaves, FFmpeg"),
        ("CREDITS_TABLES", "Sep, Open XML SDK"),
        ("CREDITS_FONTS", "Manrope, WenQuanYi Micro Hei"),
    ];

    public static UICredits Credits() => new KitWindow("TITLE_CREDITS", Width,
        Label("CREDITS_INTRO", 30).Wide(TextWidth),
        Well(TextWidth).AsColumn(4, new Insets(28, 22))
            .With([.. libraries.Select(entry => Credit(entry.Role, entry.Names))]),
        Row(20,
            Icon("enemies/Grunt", 96), Label("CREDITS_THANKS", 36).Colored(Palette.Gold), Icon("turrets/Cannon", 96)))
        .RunBy(new UICredits());

    public static UICommunity Community() => new KitWindow("TITLE_COMMUNITY", Width,
        Row(8, Icon("enemies/Drummer", 150), Icon("objects/Campfire", 130), Icon("ui/tips/Steward", 150)),
        Label("COMMUNITY_INVITE").Wide(TextWidth),
        Plain(GameData.Instance.Config.CommunityUrl, SmallSize).Colored(Palette.Crystal).Wide(TextWidth),
        Button("COMMUNITY_OPEN", InitManager.CommunityBtnClick, Tone.Gold, Glyphs.Link).Wide(440))
        .RunBy(new UICommunity());

    public static UIPrivacy Privacy()
    {
        // Made before the window because the agree button binds to this instance; refusing goes to
        // a static method.
        var privacy = new UIPrivacy();
        return new KitWindow("TITLE_PRIVACY", Width,
            Row(16, Icon("icons/stats/Armour", 80), Label("PRIVACY_HEADLINE", 38).Colored(Palette.Gold).AtMost(780)),
            Card(TextWidth).AsColumn(0, new Insets(36, 28, 36, 38))
                .With(Label("PRIVACY_TEXT", 30).Inked().Aligned(Anchor.Left).Wide(TextWidth - 72)),
            Row(24,
                Button("PRIVACY_REFUSE", UIPrivacy.RefuseBtnClick, Tone.Red, Glyphs.Close).Wide(440),
                Button("PRIVACY_AGREE", privacy.AgreeBtnClick, Tone.Gold, Glyphs.Tick).Wide(440))).RunBy(privacy);
    }

    /// <summary>
    /// The columns and their gap take 310 + 28 + 510 = 848, within the 856 that the well's insets
    /// leave of 912. Aligning the role right and the names left makes them meet at the gap.
    /// </summary>
    private static UiNode Credit(string roleKey, string names) => Row(28,
        Label(roleKey, 28).Colored(Palette.Muted).Sized(310, 50).Aligned(Anchor.Right),
        Plain(names, 30).Sized(510, 50).Aligned(Anchor.Left));
}
