/*
 * Makes the cards that the slot bar, its catalogue, the rune list and the shooting mode are built
 * from. DeckSlot and CatalogueItem are handed to the blueprint handler as prefabs, so each call
 * must return a fresh, complete tree, while Tool and Scroll are called directly by the bar's
 * layout. Each method builds the visuals, catching the parts it needs through As, and then adds
 * the component that drives them.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The cards of the slot bar and of its catalogue.</summary>
internal static class SlotLayouts
{
    private const float SmallSlot = 84;

    public static Vector2 ItemSize => new(204, 216);

    public static Sprite Crystal => Art.Sprite("drops/Crystal");

    /// <summary>
    /// The card's face lies over a well with a faint plus, which shows as the empty slot when the
    /// face is hidden. Icon, price and key stay blank here, to be filled in once the slot has a
    /// card.
    /// </summary>
    public static Slot DeckSlot()
    {
        var face = Card().Stretched().With(
            Icon(sprite: null, 96).At(0, 20).As(out var icon),
            Price(out var coin, out var cost).Docked(Anchor.Bottom, -3, 12),
            Shade().As(out var shade),
            Icon(Glyphs.Forbidden, 44).Docked(Anchor.TopRight, 2, 4).Hidden().As(out var forbidden));
        face.Material.HitEffectColor = Palette.Blue;
        var slot = new UiNode("Slot").Sized(124, 150).With(
            Well().Stretched(3).With(Faded(Icon(Glyphs.Plus, 52), 0.3f)),
            face,
            HeldMark().As(out var held));
        return slot.Add(new Slot
        {
            heldMark = held,
            slotBG = face,
            slotIcon = icon,
            coinIcon = coin,
            forbidIcon = forbidden,
            slotCostText = cost,
            slotShadow = shade,
            keyCap = KeyCapOn(slot),
            Button = slot.Add(new ButtonController()),
        });
    }

    /// <summary>
    /// The card's name does three jobs: it finds the icon, becomes the slotID, and forms the tag,
    /// so "Hammer" gives "HammerSlot". Renaming it changes all three.
    /// </summary>
    public static TargetFuncSlot Tool(string card, Key hotkey)
    {
        var slot = Card(SmallSlot, SmallSlot).Named(card).Tagged(card + "Slot").With(
            Icon(GameData.UIIconFactory.GetSlotIcon(card), 62).At(0, 3),
            Shade().As(out var shade),
            HeldMark().As(out var held));
        KeyCapOn(slot).Key = hotkey;
        var tool = slot.Add(new TargetFuncSlot { slotID = card, ShortCut = hotkey, shadow = shade, heldMark = held });
        // Added after the tool, whose callback it needs.
        slot.Add(new ButtonController { IsDownClick = true }).clickEvent += tool.ClickCallBack;
        return tool;
    }

    public static ScrollSlot Scroll()
    {
        // The shade is a child of the held mark, so it darkens the card only while the mark is
        // shown.
        var slot = Card(SmallSlot, SmallSlot).Named("Scroll").Tagged("ScrollSlot").Hidden().With(
            Icon(sprite: null, 62).At(0, 3).As(out var icon),
            HeldMark().With(Shade().Stretched(6)).As(out var held));
        slot.Color = Color.Hex(0xffe08a);
        slot.Add(new ButtonController());
        return slot.Add(new ScrollSlot { scollIcon = icon, heldMark = held });
    }

    public static SlotItem CatalogueItem()
    {
        // Governs the card's face and icon alone. Name, price and marks are siblings of that face,
        // so they stay at full strength when it fades over the backing.
        var group = new CanvasGroup();
        // GuideSteps.OncePicked waits for a click on this same "SlotItem" tag, so the two must
        // change together.
        var root = Backing("SlotItem").Sized(ItemSize.X, ItemSize.Y).Tagged("SlotItem").With(
            Card().Stretched().With(group).With(
                Faded(Shade(), 0.15f).Hidden().As(out var dark),
                Icon(sprite: null, 96).Docked(Anchor.Top, 0, -8).As(out var icon)),
            Plain("", 24).Inked().Colored(Palette.Ink).Sized(ItemSize.X - 20, 56).Docked(Anchor.Bottom, 0, 56)
                .As(out var name),
            Price(out _, out var cost).Docked(Anchor.Bottom, -3, 16),
            PickedMark(52).As(out var tick),
            Badge(Glyphs.Lock, Anchor.TopLeft).As(out var forced),
            Badge(Glyphs.Forbidden, Anchor.TopRight).As(out var forbidden),
            Badge(Art.Sprite("ui/Recommended"), Anchor.TopLeft).As(out var recommended));
        var item = root.Add(new SlotItem
        {
            slotName = name,
            slotIcon = icon,
            canvasGroup = group,
            blackImg = dark,
            slotCostText = cost,
            tick = tick,
            forcePickObj = forced,
            forbidObj = forbidden,
            recommendObj = recommended,
        });
        root.Add(new ButtonController { IsDownClick = true }).clickEvent += item.OnDownCallBack;
        return item;
    }

    private static UiNode Price(out Image coin, out Text cost) =>
        Row(0, Icon(Crystal, 36).As(out coin), Plain("", 30).As(out cost));

    /// <summary>
    /// Fills from the bottom up, so a partial fill leaves the upper part of the card clear.
    /// </summary>
    public static Image Shade() => new Image("Shade", Art.Sprite("ui/Card"))
    {
        Color = Palette.Ink.WithAlpha(0.55f),
        FillDirection = FillDirection.Upwards,
    }.Stretched();

    /// <summary>What shows through a catalogue card that has faded, so that its words can still be read.</summary>
    public static Image Backing(string name) => new(name, Art.Sprite("ui/Card")) { Color = Palette.Dusk };

    /// <summary>
    /// The tick is a child of the highlight, so showing the returned image shows both.
    /// </summary>
    public static Image PickedMark(float tickSize)
    {
        var tick = Icon(Glyphs.Tick, tickSize).Docked(Anchor.TopRight, -8, -8);
        tick.Color = Palette.Green;
        return Highlight(Palette.Green).Stretched(-3).Hidden().With(tick);
    }

    private static Image HeldMark() => Highlight(Palette.Gold).Hidden();

    /// <summary>
    /// Meant for the top corners: the badge moves 4 inwards from the left or right edge, and the
    /// fixed -4 moves it down from the top.
    /// </summary>
    private static Image Badge(Sprite sprite, Vector2 corner) =>
        Icon(sprite, 52).Docked(corner, corner.X == 0 ? 4 : -4, -4).Hidden();

    /// <summary>
    /// Changes the given image itself and replaces its alpha: Shade's 0.55 becomes 0.15, not a
    /// product of the two.
    /// </summary>
    private static Image Faded(Image image, float alpha)
    {
        image.Color = image.Color.WithAlpha(alpha);
        return image;
    }

    /// <summary>
    /// Returns the cap with an empty label. Tool and the weapon switch set its Key at once, while
    /// DeckSlot keeps it in keyCap for later.
    /// </summary>
    public static KeyCap KeyCapOn(UiNode slot) =>
        slot.AddChild(Disc(Palette.Ink, 32).Docked(Anchor.TopLeft, -3, 4).With(Plain("", 22).As(out var label)))
            .Add(new KeyCap { label = label });
}
