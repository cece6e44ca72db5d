/*
 * Builds the guide book as a window with a row of tabs above a stack of pages, only one of which
 * is open at first. Chapter adds a page and its tab together, and the toggle group switches
 * between them. The four lists below supply the cards: Entry, Climate and Mode work out the text
 * keys and the picture, and Article lays both out on a card.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The guide book: four chapters of illustrated cards.</summary>
internal static class GuideBookLayout
{
    private const float PageWidth = 1272;
    private const float PageHeight = 716;
    /// <summary>
    /// Fits beside the picture on a card 600 wide: the picture ends at 18 + 148 = 166 and the text
    /// begins at 600 - 16 - 404 = 180.
    /// </summary>
    private const float TextWidth = 404;

    private static readonly Vector2 entrySize = new(600, 200);
    private static readonly Color heading = Color.Hex(0x2f5aa8);
    private static readonly Color meadow = Color.Hex(0xb5cf72);
    private static readonly Color snow = Color.Hex(0xcfe0f2);
    private static readonly Color sand = Color.Hex(0xf0cf8a);
    private static readonly Color night = Color.Hex(0x3f4a86);

    public static UIGuideBook Build()
    {
        var (tabs, group) = (Row(14), new ToggleGroup());
        var pages = new UiNode("Pages").Sized(PageWidth, PageHeight);
        // The order of these calls is the order of the tabs, and the first chapter is the one that
        // opens.
        Chapter("BOOK_CONTROLS", "ui/book/MouseLeft", Controls());
        Chapter("BOOK_CARDS", "turrets/Cannon", Cards());
        Chapter("BOOK_CLIMATES", "widgets/marks/Snowflake", Climates());
        Chapter("BOOK_MODES", "icons/other/OrcMedal", Modes());
        return new KitWindow("GUIDEBOOK", PageWidth + 88, tabs, pages).RunBy(new UIGuideBook { contentParent = pages });

        void Chapter(string key, string icon, SceneObject[] entries)
        {
            // A chapter of ten cards makes five rows, 1000 tall before any gaps, which is more
            // than the page's 716, so the list has to scroll.
            var page = pages.AddChild(ScrollList(PageWidth, PageHeight, Grid(2, entrySize, 12, entries)));
            // The page has just been added, so the count is 1 for the first chapter alone.
            page.Active = pages.Children.Count == 1;
            // The tab starts in the state of its page, so the two agree before any click. Four
            // tabs of 307 with three gaps of 14 take 1270 of the 1272 available, so a fifth would
            // need narrower ones.
            var tab = tabs.AddChild(Tab(key, group, isOn: page.Active, icon: Art.Sprite(icon)).Wide(307));
            tab.Toggle.ValueChanged += chosen => page.Active = chosen;
        }
    }

    /// <summary>
    /// The hammer and relocate keys are read from the slot bar, so the book follows a change there.
    /// The digits and Esc are written out and have to be kept in step by hand.
    /// </summary>
    private static SceneObject[] Controls() =>
    [
        Entry("BOOK_PLAY", "turrets/Cannon", Badge("ui/book/MouseLeft")),
        Entry("BOOK_HOTKEYS", "buildings/Collector", KeyBadge("1–8")),
        Entry("BOOK_CANCEL", "ui/glyphs/Forbidden", Badge("ui/book/MouseRight")),
        Entry("BOOK_CAMERA", "buildings/CenterBase", Badge("ui/book/MouseWheel")),
        Entry("BOOK_MARK", "enemy-structures/OrcCave", Badge("widgets/Priority")),
        Entry("BOOK_SPARE", "enemy-structures/MonsterEgg", Badge("widgets/Spare")),
        Entry("HAMMER", "spells/Hammer", KeyBadge(SlotBarLayout.HammerKey.ToString())),
        Entry("RELOCATE", "spells/Relocate", KeyBadge(SlotBarLayout.RelocateKey.ToString())),
        Entry("BOOK_SPEED", "ui/glyphs/Speed2", Badge("ui/book/SpaceBar")),
        Entry("BOOK_PAUSE", "ui/glyphs/Pause", KeyBadge("Esc")),
    ];

    private static SceneObject[] Cards() =>
    [
        Entry("BOOK_DECK", "icons/other/NewBlueprintSlot"),
        Entry("BOOK_CRYSTALS", "buildings/Collector", Badge("drops/Crystal")),
        Entry("BOOK_POPULATION", "drops/House"),
        Entry("BOOK_TURRETS", "turrets/Crossbow", Badge("enemies/Bat")),
        Entry("BOOK_BUILDINGS", "buildings/Bulwark", Badge("buildings/PowderKeg")),
        Entry("BOOK_SPELLS", "spells/Meteor", Badge("enemies/Grunt")),
        Entry("BOOK_PADS", "pads/SwiftPad", Badge("turrets/Cannon")),
        Entry("BOOK_SCROLLS", "enemy-structures/ScrollShrine", Badge("spells/Meteor")),
    ];

    /// <summary>
    /// The grounds are the book's own colours and aren't taken from the climates' presets, so a new
    /// look for a climate has to be repeated here.
    /// </summary>
    private static SceneObject[] Climates() =>
    [
        Climate(LevelType.Grass, meadow, "objects/Tree", "objects/Rock"),
        Climate(LevelType.Snow, snow, "objects/Tree/Snow", "buildings/Brazier"),
        Climate(LevelType.Ice, Color.Hex(0xa6dcec), "objects/IceLake", "objects/Campfire"),
        Climate(LevelType.Desert, sand, "enemy-structures/Cactus", "widgets/marks/Flame"),
        Climate(LevelType.Waste, Color.Hex(0xcfae84), "objects/SandSwirl", "objects/Rock/Waste"),
        Climate(LevelType.EarthQuake, Color.Hex(0xc98f6e), "enemy-structures/FaultStone", "enemy-structures/Rubble"),
        Climate(LevelType.Rain, Color.Hex(0x7fb59a), "objects/Pond", "spells/Purify"),
        Climate(LevelType.Fog, Color.Hex(0xa9b3bf), "objects/LightPost", "spells/Flare"),
        Climate(LevelType.Myth, Color.Hex(0xc0a8e6), "enemy-structures/VineHeart", "enemy-structures/ViningPlant"),
    ];

    private static SceneObject[] Modes() =>
    [
        Mode(LevelMode.Basic, meadow, "buildings/CenterBase", "enemies/Grunt"),
        Mode(LevelMode.Challenge, sand, "enemies/Warlord", "icons/other/OrcMedal"),
        Mode(LevelMode.Mining, meadow, "objects/Mine", "drops/Crystal"),
        Mode(LevelMode.NightBattle, night, "objects/Campfire", "drops/Crystal"),
        Mode(LevelMode.ProtectBattle, meadow, "buildings/Shrine", "widgets/Protected"),
        Mode(LevelMode.PlacementBattle, snow, "turrets/Mortar", "buildings/Bulwark"),
        Mode(LevelMode.TimeLimit, sand, "enemy-structures/Stronghold", "icons/stats/Duration"),
        Mode(LevelMode.Orc, sand, "enemy-structures/Cage", "widgets/Priority"),
        Mode(LevelMode.Shooting, snow, "buildings/CenterBase", "bullets/Grenade"),
        Mode(LevelMode.Crush, meadow, "objects/Ball", "objects/CueBall"),
    ];

    /// <summary>
    /// Both keys are made from the type, so a new climate needs a title under ENVIRONMENT_ and a
    /// text under BOOK_CLIMATE_. Mode does the same with MODE_ and BOOK_MODE_.
    /// </summary>
    private static Image Climate(LevelType type, Color ground, string subject, string badge) =>
        Article(GameMultiLang.KeyOf("ENVIRONMENT_", type), GameMultiLang.KeyOf("BOOK_CLIMATE_", type),
            Picture(ground, subject, Badge(badge)));

    private static Image Mode(LevelMode mode, Color ground, string subject, string badge) =>
        Article(GameMultiLang.KeyOf("MODE_", mode), GameMultiLang.KeyOf("BOOK_MODE_", mode),
            Picture(ground, subject, Badge(badge)));

    /// <summary>
    /// The text's key is derived from the title's, so a new entry needs both in the language table.
    /// These cards share the meadow ground, and without a badge the subject stands alone.
    /// </summary>
    private static Image Entry(string key, string subject, UiNode? badge = null) =>
        Article(key, GameMultiLang.DescriptionKey(key), Picture(meadow, subject, badge));

    /// <summary>
    /// Title and text hang from the top right corner: the title runs from 10 to 52 and the text
    /// from 50 to 182, within a card 200 high. A longer text needs a taller entrySize as well.
    /// </summary>
    private static Image Article(string titleKey, string textKey, UiNode picture) => Card().With(
        picture.Docked(Anchor.Left, 18, 4),
        Label(titleKey, 30).Inked().Colored(heading).Sized(TextWidth, 42).Aligned(Anchor.Left)
            .Docked(Anchor.TopRight, -16, -10),
        Label(textKey, 24).Inked().Sized(TextWidth, 132).Aligned(Anchor.TopLeft).Docked(Anchor.TopRight, -16, -50));

    private static Image Picture(Color ground, string subject, UiNode? badge)
    {
        var picture = Patch(ground, 148, 160);
        // A badge takes the bottom right corner, so the subject shrinks from 116 to 112 and moves
        // up and to the left to stay recognisable.
        return badge is null
            ? picture.With(Icon(subject, 116))
            : picture.With(Icon(subject, 112).At(-12, 18), badge.Docked(Anchor.BottomRight, -4, 6));
    }

    private static Image Badge(string sprite) => Icon(sprite, 76);

    private static Image KeyBadge(string name) => Card(76, 64).With(Plain(name, 26).Inked().At(0, 4));
}
