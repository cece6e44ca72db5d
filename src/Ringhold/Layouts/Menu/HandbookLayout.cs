/*
 * Builds the handbook window with its tabs, pages and entry cards. Section makes a hidden page and
 * the tab that shows it, and hands back the grid for the panel to fill. The sections come first,
 * because the window needs their tabs and the UIHandbook their grids. Entry is passed on as a
 * factory, once for each kind of slot.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The handbook: three tabs over a scrolling page of entries each.</summary>
internal static class HandbookLayout
{
    // As wide as a 4:3 window allows. The height cuts a row in two, which shows that there is more below.
    private const float WindowWidth = 1380;
    private const float PageWidth = WindowWidth - 88;
    private const float PageHeight = 700;

    /// <summary>
    /// With its gap a row takes 200, so a page of 700 shows three and a half. Six entries fit
    /// across: 6 * 196 + 5 * 12 = 1236 of 1292.
    /// </summary>
    private static Vector2 EntrySize => new(196, 188);

    public static UIHandbook Build()
    {
        var tabs = new ToggleGroup();
        var pages = new UiNode("Pages").Sized(PageWidth, PageHeight);
        KitToggle[] row =
        [
            Section("HANDBOOK_CARDS", "turrets/Cannon", out var cards),
            Section("HANDBOOK_ENEMIES", "enemies/Grunt", out var enemies),
            Section("HANDBOOK_STRUCTURES", "enemy-structures/OrcCave", out var structures),
        ];
        var handbook = new KitWindow("HANDBOOK", WindowWidth, Row(16, row), pages).RunBy(new UIHandbook
        {
            handBookSlotPrefab = Entry<HandBookSlot>,
            blueprintParent = cards,
            orcSlotPrefab = Entry<HandbookOrcSlot>,
            orcSlotParent = enemies,
            eStrctureSlotPrefab = Entry<HandbookEStructureSlot>,
            eStructureSlotParent = structures,
            slotToggle = row[0].Toggle,
        });
        // Added after Section's own handler, so the page has already been switched when the panel
        // hears of it.
        foreach (var tab in row)
            tab.Toggle.ValueChanged += handbook.OnToggle;
        return handbook;

        KitToggle Section(string key, string icon, out UiNode grid)
        {
            // Pages and tabs both start off, so nothing shows until a tab is turned on.
            var page = pages.AddChild(ScrollList(PageWidth, PageHeight, Grid(0, EntrySize, 12).As(out grid)).Hidden());
            var tab = Tab(key, tabs, icon: Art.Sprite(icon)).Wide(420).Tagged(key);
            tab.Toggle.ValueChanged += on => page.Active = on;
            return tab;
        }
    }

    /// <summary>Goes on a card, below its picture and words, while it is not the player's yet.</summary>
    public static Image LockShade() =>
        new Image("LockShade", Art.Sprite("ui/Card")) { Color = Palette.Dusk }.Stretched();

    /// <summary>
    /// The kinds of slot share one card and differ only in the behaviour put on it. The shade goes
    /// first, to lie under the picture and the name.
    /// </summary>
    private static T Entry<T>() where T : HandbookEntry, new()
    {
        var card = Card(EntrySize.X, EntrySize.Y).Named(typeof(T).Name).With(
            LockShade().As(out var shade),
            Icon(sprite: null, 108).Docked(Anchor.Top, 0, -10).As(out var icon),
            Plain("", 24).Inked().Sized(EntrySize.X - 16, 56).Docked(Anchor.Bottom, 0, 14).As(out var name),
            Highlight(Palette.Gold).Hidden().As(out var highlight));
        return card.Add(new T { slotIcon = icon, slotName = name, lockShade = shade, highlight = highlight });
    }
}
