/*
 * Puts the title scene together: the painting at the back, then the controls, then the windows.
 * Build makes an InitManager that holds the windows, and only then fills the controls, since
 * several buttons call its methods. Minor gives the side buttons their smaller shape, and Link
 * adds the rule that a button shows only if its address is set. GameData's Config must be loaded
 * before Build is called.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The title scene: the painting, the buttons around its edge, and the windows they open.</summary>
internal static class TitleLayout
{
    private const float Margin = 24;

    public static SceneObject Build()
    {
        var scene = new SceneObject("Title");
        var canvas = scene.AddChild(new Canvas("TitleScreen").With(TitlePainting.Build()));
        // Added empty at this point to keep its place beneath the windows, which join the canvas
        // next. It is filled further down, once the manager exists.
        var controls = canvas.AddChild(new UiNode("Controls").Stretched());
        // Made early because the manager needs it, but placed with the controls. The column of
        // links above it starts at 56 to leave it room.
        var version = Plain("", 24).Docked(Anchor.BottomRight, -Margin, 14);
        var manager = scene.Add(new InitManager
        {
            versionText = version,
            uiGameSave = canvas.Holding(SaveSlotsLayout.Build()),
            uiCredits = canvas.Holding(TitleWindowLayouts.Credits()),
            qqPanel = canvas.Holding(TitleWindowLayouts.Community()),
            UIPrivacy = canvas.Holding(TitleWindowLayouts.Privacy()),
            uiMenuPause = scene.Holding(MenuPauseLayout.Build(offersTitle: false)),
        });

        var config = GameData.Instance.Config;
        controls.With(
            Globe().Anchored(Anchor.TopLeft, Margin + 160, -Margin - 46),
            IconButton(Glyphs.Settings, manager.ShowMenuPause).Named("Menu")
                .Anchored(Anchor.TopRight, -Margin - 44, -Margin - 44),
            Button(Label("TITLE_START", 58), manager.OnStartGameBtnClick, Tone.Gold).Sized(420, 128)
                .Tagged(InitManager.StartTag).Anchored(Anchor.Bottom, 0, 108),
            Column(8,
                Link("TITLE_COMMUNITY", config.CommunityUrl, manager.QQBtnClick, Glyphs.Home),
                Minor("TITLE_CREDITS", Glyphs.Info, manager.ShowCredits),
                Minor("TITLE_PRIVACY", Glyphs.Lock, manager.ShowPrivacy)).Docked(Anchor.BottomLeft, Margin, Margin),
            Column(8,
                Link("TITLE_STORE", config.StoreUrl, InitManager.WishListBtnClick),
                Link("TITLE_SECONDSTORE", config.SecondStoreUrl, InitManager.SecondStoreBtnClick),
                Link("TITLE_FORUM", config.CommunityUrl, InitManager.CommunityBtnClick))
                .Docked(Anchor.BottomRight, -Margin, 56),
            version);
        return scene;
    }

    /// <summary>
    /// The label starts empty and is given to the LanguageButton. The lambda receives the finished
    /// button, whose Label does not exist before.
    /// </summary>
    private static KitButton Globe() => Button(Plain(), LanguageButton.OnClick, icon: Glyphs.Globe).Named("Globe")
        .With(globe => new LanguageButton { langText = globe.Label });

    private static KitButton Minor(string key, Sprite icon, Action onClick)
    {
        var button = Button(key, onClick, Tone.Plum, icon).Sized(280, 76);
        button.Label.FontSize = 28;
        button.Label.Wraps = false;
        button.Icon.Sized(40, 40);
        return button;
    }

    /// <summary>
    /// A button without an address is still built, but inactive. With no icon given it shows the
    /// common link glyph.
    /// </summary>
    private static KitButton Link(string key, string address, Action open, Sprite? icon = null)
    {
        var button = Minor(key, icon ?? Glyphs.Link, open);
        button.Active = WebLink.IsSet(address);
        return button;
    }
}
