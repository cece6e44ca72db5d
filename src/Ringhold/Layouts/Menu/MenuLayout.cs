/*
 * Assembles the map scene and wires its windows to one MenuManager. The map, the panels and the
 * windows are built first, since the manager takes them as it is created, and the buttons come
 * last because their handlers are the manager's methods. The canvases for buttons and windows are
 * added before that and filled afterwards.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The map scene: the sea, the buttons around it and the windows they open.</summary>
internal static class MenuLayout
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Menu");
        scene.AddChild("Camera").Add(new Camera { Background = SeaLayout.Water });
        var map = scene.Holding(MapLayout.Build());
        var buttons = scene.AddChild(new Canvas("Buttons", 5));
        var windows = scene.AddChild(new Canvas("Windows", 10));
        var manager = scene.Add(new MenuManager
        {
            uiMap = map,
            uiLeveInfo = windows.Holding(LevelInfoLayout.Build()),
            uiMenuPause = scene.Holding(MenuPauseLayout.Build(offersTitle: true)),
            uiHandbook = windows.Holding(HandbookLayout.Build()),
            uiAchievement = windows.Holding(AchievementLayout.Build()),
            uiShop = windows.Holding(Shop()),
            uiBonus = scene.Holding(BonusLayout.Build()),
        });

        // Along the top, as the islands' names slide by along the bottom.
        buttons.With(Row(12,
                Opener(Glyphs.Book, "HANDBOOK", UIMap.OnHandbookBtnClick),
                Opener(Glyphs.Trophy, "ACHIEVEMENTS", manager.ShowAchievement),
                Opener(Glyphs.Shop, "MENU_SHOP", manager.ShowShop),
                IconButton(Glyphs.Settings, manager.ShowMenuPause).Named("Menu"))
            .Docked(Anchor.TopRight, -28, -24));
        return scene;
    }

    /// <summary>
    /// The tag comes from the glyph's name, so another glyph also changes the tag by which the
    /// button can be found. The name key is only the text of the hover tip.
    /// </summary>
    private static KitButton Opener(Sprite glyph, string nameKey, Action open) =>
        IconButton(glyph, open).Tagged(glyph.Name + "Btn").With(new TipsInfoer { showText = nameKey });

    private static UIShop Shop() =>
        new KitWindow(
            "MENU_SHOP", 860,
            new Image("Stall", Art.Sprite("map/Stall")).With(Label("SHOP_CLOSED", 36).Sized(220, 56).At(0, -4)),
            Label("SHOP_AWAY").Wide(740))
        .RunBy(new UIShop());
}
