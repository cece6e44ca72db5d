/*
 * Builds the slot bar as one tree that moves as a whole: the deck with its counters and tools, the
 * buttons and runes above it, and the catalogue hanging below. Build makes these parts first, then
 * passes them to UISlot and its rune, scroll and blueprint handlers, which sit together on one
 * hidden layer. Button clicks are wired last, because they call the finished bar. The finish
 * button stands outside the moving tree.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The slot bar, and the catalogue that hangs from it below the edge of the screen.</summary>
internal static class SlotBarLayout
{
    public const Key HammerKey = Key.Q;
    public const Key RelocateKey = Key.W;

    /// <summary>
    /// ModeParts.Run puts the mode panels at this order too, so a change here moves them as well.
    /// </summary>
    public const int CanvasOrder = 0;

    // Eight cards leave this much on either side of the tray in a 4:3 window.
    private const float WingWidth = 172;
    private const float WingGap = 22;
    private const float ButtonWidth = 340;

    // With the catalogue raised, the rune row keeps as much room from the buttons as from the timeline above.
    private const float RuneGap = 15;

    // Wider than the others, since "Lass sie kommen" filled the usual width to its rim.
    private const float FinishWidth = 380;
    private const float FinishMargin = 24;
    private const float BarHeight = 156;
    private const float CatalogueWidth = 1392;
    private const float CatalogueHeight = 640;
    private const float OutOfSight = 320;
    private const int ScrollCount = 4;

    public static UISlot Build(SceneObject scene)
    {
        var hammer = SlotLayouts.Tool("Hammer", HammerKey);
        var relocate = SlotLayouts.Tool("Relocate", RelocateKey);
        var scrolls = Enumerable.Range(0, ScrollCount).Select(_ => SlotLayouts.Scroll()).ToArray();
        // Starts with no width. Panel, counters and tools are fixed to its edges, so they follow
        // as the deck widens.
        var deck = new UiNode("Deck").Sized(0, BarHeight).Docked(Anchor.Bottom);
        deck.With(
            Panel().Stretched(new Insets(-16, -14, -16, -40)).Tagged("Deck"),
            Counters(out var coins, out var population).Anchored(Anchor.Left, -WingGap - WingWidth / 2, 4),
            Wing([hammer, relocate, .. scrolls]).Anchored(Anchor.Right, WingGap + WingWidth / 2));

        // The runes settle on the deck once the buttons have gone.
        var runes = RuneLayouts.Build(out var runeItems, out var runeRow);
        // The runes' row comes first in the column and so stands above the buttons.
        var aboveDeck = Column(RuneGap, runeRow, Row(16,
                Button("SLOT_CHOOSE", icon: Glyphs.Down).Wide(ButtonWidth).Tagged("ChooseCardsBtn").Hidden()
                    .As(out var choose),
                GoldButton("SLOT_START", "StartBattleBtn").As(out var start),
                GoldButton("SLOT_BUILD", "PrepareFinishBtn").As(out var build)))
            .Docked(Anchor.Bottom, 0, BarHeight + 30);
        var catalogue = Catalogue(runeItems, out var items);
        // ScreenEdge cancels LoweredHeight, so with the area raised to exactly that height the
        // deck stands on the screen's bottom edge and the catalogue hangs just under it. The area
        // starts OutOfSight lower, which puts the deck's top at 156 - 320 = -164.
        var bottomArea = new UiNode("BottomArea").Docked(Anchor.Bottom, 0, UISlot.LoweredHeight - OutOfSight).With(
            new UiNode("ScreenEdge").At(0, -UISlot.LoweredHeight).With(deck, catalogue, aboveDeck));
        // Anchored places the button by its centre, hence half its width on top of the margin: -24
        // - 190 = -214. The later Wide replaces the 340 that GoldButton sets.
        var finish = GoldButton("SLOT_FINISH", "PlacementFinishBtn").Wide(FinishWidth)
            .Anchored(Anchor.BottomRight, -FinishMargin - FinishWidth / 2, DraggingHolder.DiscardHeight + 60);

        var layer = Layer("UISlot", shown: false, bottomArea, finish);
        var bar = layer.Add(new UISlot
        {
            bottomArea = bottomArea,
            itemFrame = catalogue,
            costText = coins,
            populationText = population,
            hideBtn = choose,
            downArrow = choose.Icon,
            startBattleBtn = start,
            prepareFinishBtn = build,
            placementFinishBtn = finish,
            runeHandler = layer.Add(runes),
            scrollHandler = layer.Add(new ScrollHandler { scrollSlots = scrolls }),
            bluePrintHandler = layer.Add(new BluePrintHandler
            {
                slotParent = deck,
                slotPrefab = SlotLayouts.DeckSlot,
                slotItemParent = items,
                slotItemPrefab = SlotLayouts.CatalogueItem,
                hammerSlot = hammer,
                relocateSlot = relocate,
            }),
        });
        choose.OnClick(bar.OnHideBtnClick);
        // Start and build share one handler, so it is the bar that has to tell the two phases
        // apart.
        start.OnClick(bar.OnStartLevelBtnClick);
        build.OnClick(bar.OnStartLevelBtnClick);
        finish.OnClick(bar.OnFinishBtnClick);
        scene.AddChild(new Canvas("SlotBar", CanvasOrder).With(layer));
        return bar;
    }

    private static KitButton GoldButton(string key, string tag) =>
        Button(key, tone: Tone.Gold, icon: Glyphs.Play).Wide(ButtonWidth).Tagged(tag).Hidden();

    private static UiNode Counters(out Text coins, out Text population) => Column(2,
        Counter(SlotLayouts.Crystal, WingWidth, out coins).Tagged("Coins"),
        Counter(Art.Sprite("icons/stats/Population"), WingWidth, out population).Tagged("Population"));

    /// <summary>Two abreast from the bottom up, so that scrolls pile up above the tools.</summary>
    private static UiNode Wing(BarSlot[] slots)
    {
        var wing = new UiNode("Tools").Sized(WingWidth, BarHeight);
        // Whole division gives each pair a row: slots 0 and 1, the tools, stand at height 52, the
        // scrolls at 142 and 232. Cards 84 wide at -43 and 43 leave a gap of 2 and fit WingWidth.
        for (var i = 0; i < slots.Length; i++)
            wing.With(((UiNode)slots[i].SceneObject).Anchored(Anchor.Bottom, i % 2 == 0 ? -43 : 43, 52 + 90 * (i / 2)));
        return wing;
    }

    /// <summary>
    /// The runes' grid lies above the cards in one scrolling column. Six cards fit across, 6 * 204
    /// + 5 * 12 = 1284 within the list's 1340, while a seventh would need 1500.
    /// </summary>
    private static Image Catalogue(UiNode runes, out UiNode items) =>
        Panel(CatalogueWidth, CatalogueHeight).Docked(Anchor.Top).With(
            Label("SLOT_HINT", 30).Sized(CatalogueWidth - 120, 44).Docked(Anchor.Top, 0, -26),
            ScrollList(CatalogueWidth - 52, 524, new UiNode("Shelves").AsColumn(20, stretch: true)
                    .With(runes, Grid(0, SlotLayouts.ItemSize, 12).As(out items)))
                .Docked(Anchor.Top, 0, -80).Tagged("Catalogue"));
}
